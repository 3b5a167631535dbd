namespace Brevan.Scene;

/// <summary>A picture, named by its path under the content's pictures folder, without the extension.</summary>
public sealed record Sprite(string Path)
{
    /// <summary>A full-colour icon.</summary>
    public static Sprite Icon(string name) => new("Icons/" + name);

    /// <summary>A white line glyph for a control, meant to be tinted.</summary>
    public static Sprite Control(string name) => new("Controls/" + name);
}
