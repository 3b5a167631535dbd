using System.Text;
using SkiaSharp;

namespace Brevan.Desktop;

/// <summary>The game's two weights of type. Text is drawn without shaping, so a width is the sum of its letters'.</summary>
public sealed class Fonts(string contentDirectory) : ITextMeasurer
{
    private const float MeasuringSize = 100;

    private static readonly SKPaint s_Ink = new() { IsAntialias = true };

    private readonly SKFont m_Regular = Load(contentDirectory, "Regular");
    private readonly SKFont m_Bold = Load(contentDirectory, "Bold");
    private readonly Dictionary<(Rune, bool), float> m_Advances = [];

    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!m_Advances.TryGetValue((rune, bold), out var advance))
                advance = m_Advances[(rune, bold)] = At(MeasuringSize, bold).MeasureText(rune.ToString());
            width += advance;
        }
        return width * size / MeasuringSize;
    }

    /// <summary>
    /// Measures and draws a few letters in each weight, which loads what the type needs for any text. Safe beside
    /// measuring on another thread: it uses fonts of its own and leaves the table of widths alone.
    /// </summary>
    internal void Prepare()
    {
        _ = EqualityComparer<(Rune, bool)>.Default;
        using var surface = SKSurface.Create(new SKImageInfo(32, 32, SKColorType.Bgra8888, SKAlphaType.Premul));
        foreach (var shared in (SKFont[])[m_Regular, m_Bold])
        {
            using var font = Styled(shared.Typeface);
            font.Size = 24;
            font.MeasureText("永0");
            surface.Canvas.DrawText("永0", 0, 24, SKTextAlign.Left, font, s_Ink);
        }
    }

    public bool CanDraw(Rune rune) =>
        Rune.IsControl(rune)
        || Rune.IsWhiteSpace(rune)
        || (m_Regular.ContainsGlyph(rune.Value) && m_Bold.ContainsGlyph(rune.Value));

    /// <summary>The shared font of a weight, set to a size until the next call.</summary>
    internal SKFont At(float size, bool bold)
    {
        var font = bold ? m_Bold : m_Regular;
        font.Size = size;
        return font;
    }

    private static SKFont Load(string contentDirectory, string weight)
    {
        var file = Path.Combine(contentDirectory, "fonts", weight + ".otf");
        var face = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"The font {file} cannot be read.");
        return Styled(face);
    }

    private static SKFont Styled(SKTypeface face) =>
        new(face)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}
