namespace Brevan.Scene;

/// <summary>What a routine yields to pause for some frames. Yielding null pauses for one.</summary>
public sealed record Wait(int Frames)
{
    /// <summary>Routines run after the components, so the next end of a frame is one step away.</summary>
    public static readonly Wait EndOfFrame = new(1);

    public static Wait Seconds(float seconds) => new(Math.Max(1, (int)MathF.Round(seconds * Stage.FramesPerSecond)));
}
