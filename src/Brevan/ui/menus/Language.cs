namespace Brevan;

/// <summary>A language that the player may choose.</summary>
public sealed class Language
{
    public SystemLanguage SystemLanguage;

    /// <summary>The glyph on its button.</summary>
    public string Icon = "";

    /// <summary>Its name in itself.</summary>
    public string Name = "";
}
