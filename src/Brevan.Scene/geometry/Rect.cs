/*
 * Computes rectangle geometry for layout and hit testing on immutable values, deriving the far
 * edges from position and size.
 */
namespace Brevan.Scene;

/// <summary>A rectangle in canvas units. The origin is top left and y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Near edges count as inside and far edges do not: with X 0 and Width 10, x = 10 belongs only
    /// to a neighbour starting there.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>
    /// Size stops at zero, though the corner still moves by the full left and top.
    /// </summary>
    public Rect Inset(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, Math.Max(0, Width - edges.Horizontal), Math.Max(0, Height - edges.Vertical));
}
