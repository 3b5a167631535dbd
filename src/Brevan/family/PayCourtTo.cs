namespace Brevan;

/// <summary>Who makes the first move.</summary>
public enum PayCourtTo
{
    /// <summary>The player declares, and may be turned down.</summary>
    Positive,

    /// <summary>The other person declares; the player need only accept.</summary>
    Passive,
}
