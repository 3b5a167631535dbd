namespace Brevan;

/// <summary>Spins its element about the vertical axis, like a coin on its edge.</summary>
public sealed class Rotation : Component
{
    private const float DegreesPerFrame = -10;

    private float m_Angle;

    protected override void Update()
    {
        m_Angle = (m_Angle + DegreesPerFrame) % 360;
        Element.Scale = Element.Scale with { X = MathF.Cos(float.DegreesToRadians(m_Angle)) };
    }
}
