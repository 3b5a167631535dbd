namespace Brevan.Scene;

/// <summary>The keys that press a button while it can be reached.</summary>
public enum Shortcut
{
    None,

    /// <summary>Enter and Space.</summary>
    Confirm,

    /// <summary>Esc.</summary>
    Back,

    /// <summary>All three, for a notice that any key dismisses.</summary>
    Any,
}
