namespace Brevan;

/// <summary>How a child node is offered when its parent is shown.</summary>
public enum How
{
    /// <summary>Always, whatever its conditions.</summary>
    None,

    /// <summary>Never as a button: it waits among the deferred events until its conditions hold.</summary>
    Until,

    /// <summary>Only if its conditions hold at that moment.</summary>
    If,
}
