namespace Brevan;

/// <summary>Turns its element in the plane of the screen.</summary>
public sealed class Rotation2D : Component
{
    /// <summary>Degrees a frame, anticlockwise.</summary>
    public float Speed { get; set; }

    protected override void Update() => Element.Rotation = (Element.Rotation - Speed) % 360;
}
