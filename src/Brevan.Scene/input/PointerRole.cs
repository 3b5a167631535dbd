namespace Brevan.Scene;

/// <summary>What an element does with the mouse.</summary>
public enum PointerRole
{
    /// <summary>Nothing: the pointer reaches what lies beneath.</summary>
    None,

    /// <summary>Takes clicks; a drag that starts on it scrolls the list that holds it.</summary>
    Tap,

    /// <summary>Keeps the pointer from press to release.</summary>
    Drag,

    /// <summary>Only keeps the pointer from what lies beneath.</summary>
    Block,
}
