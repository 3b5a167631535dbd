namespace Brevan.Scene;

/// <summary>Points on curves.</summary>
public static class Bezier
{
    /// <summary>The point <paramref name="t"/> (0 to 1) of the way along a curve that leans towards its control point.</summary>
    public static Vector2 Quadratic(Vector2 from, Vector2 control, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
}
