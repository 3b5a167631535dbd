namespace Brevan.Tools;

/// <summary>A player could not get on from here.</summary>
public sealed class StuckException(HeadlessGame game)
    : Exception("Stuck at: " + string.Join(" | ", game.Texts.TakeLast(12)));
