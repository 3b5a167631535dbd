namespace TamselFramework;

// Nothing carries it: a screen that shakes would read its settings from it.
/// <summary>Holds a camera shake's settings on an element; it has no behaviour of its own.</summary>
public sealed class CameraShakeExample : Component
{
    public ShakeCameraConfig Config { get; init; } = new();
}
