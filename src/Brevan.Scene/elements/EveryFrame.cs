namespace Brevan.Scene;

/// <summary>Runs an action each frame while its element is live.</summary>
public sealed class EveryFrame(Action action) : Component
{
    protected override void Update() => action();
}
