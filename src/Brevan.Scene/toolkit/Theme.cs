/*
 * Gives the toolkit one place for its sizes and colours. Label starts from BodyText and Ink, and
 * Slider from Accent and Track, so a change here reaches them all. The measures are constants,
 * which the compiler copies into the assemblies that use them, so those must be rebuilt after a
 * change.
 */
namespace Brevan.Scene;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Radius = 24;
    public const float Gutter = 24;

    public const float SmallText = 26;
    /// <summary>
    /// Label starts at this size and steps down by 1, to 18 at the least, while its text does not
    /// fit.
    /// </summary>
    public const float BodyText = 30;
    public const float LargeText = 34;
    public const float TitleText = 38;

    public static readonly Color Paper = Color.Hex(0xF6F1E7);
    public static readonly Color Ink = Color.Hex(0x3B4E61);
    public static readonly Color Muted = Color.Hex(0x687787);
    public static readonly Color Disabled = new(170, 170, 170);
    public static readonly Color Accent = Color.Hex(0xD4503C);
    public static readonly Color Track = Color.Hex(0xE6DFD0);
    public static readonly Color CardShadow = Color.Hex(0xE9E3D6);
    public static readonly Color Scrim = new(24, 32, 42, 150);
    public static readonly Color Money = new(77, 152, 70);
    public static readonly Color Good = new(3, 189, 91);
    public static readonly Color Warning = new(253, 127, 4);
    public static readonly Color Bad = new(180, 29, 0);
}
