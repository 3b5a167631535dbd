namespace Brevan.Scene;

/// <summary>Where an element lies, along one axis, in the room that its parent gives it.</summary>
public enum Align
{
    /// <summary>Fills the room, or is centred when it has a size of its own or stands in a row.</summary>
    Auto,
    Start,
    Center,
    End,
    Stretch,
}
