namespace Brevan.Tools;

public enum PlayStyle
{
    /// <summary>Keeps the habits of an ordinary life and answers stories at random.</summary>
    Steady,

    /// <summary>Presses anything, types hostile text and restarts the game at random moments.</summary>
    Wild,
}
