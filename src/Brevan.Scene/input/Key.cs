namespace Brevan.Scene;

/// <summary>The keys and editing chords that the game understands.</summary>
public enum Key
{
    Enter,
    Space,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
