using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Brevan.Desktop;

/// <summary>The game's two weights of type. Text is drawn without shaping, so a width is the sum of its letters'.</summary>
public sealed class Fonts : ITextMeasurer
{
    private const float MeasuringSize = 100;

    private static readonly SKPaint s_Ink = new() { IsAntialias = true };

    private readonly SKFont m_Regular;
    private readonly SKFont m_Bold;
    private readonly Dictionary<(Rune, bool), float> m_Advances = [];
    private readonly Advances m_RegularWidths;
    private readonly Advances m_BoldWidths;

    public Fonts(string contentDirectory)
    {
        m_Regular = Load(contentDirectory, "Regular");
        m_Bold = Load(contentDirectory, "Bold");
        (m_RegularWidths, m_BoldWidths) = (new Advances(m_Regular.Typeface), new Advances(m_Bold.Typeface));
    }

    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!m_Advances.TryGetValue((rune, bold), out var advance))
                advance = m_Advances[(rune, bold)] = (bold ? m_BoldWidths : m_RegularWidths).Of(rune) * MeasuringSize;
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

    /// <summary>
    /// The widths that the type's table of horizontal metrics gives each letter, as a share of the size. Measuring a
    /// letter through the type would read its outline, and a life's thousands of letters would so read most of the
    /// file; this table is some hundred kilobytes, and its widths are the same, as the type is drawn unhinted.
    /// </summary>
    private sealed class Advances
    {
        // A font of its own, as the shared ones are sized on another thread while the first screen is built.
        private readonly SKFont m_Letters;
        private readonly ushort[] m_Widths;
        private readonly float m_PerUnit;

        public Advances(SKTypeface face)
        {
            m_Letters = new SKFont(face);
            var head = Table(face, "head");
            var metrics = Table(face, "hhea");
            var widths = Table(face, "hmtx");
            m_PerUnit = 1f / BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(18));
            var count = BinaryPrimitives.ReadUInt16BigEndian(metrics.AsSpan(34));
            if (count == 0 || widths.Length < count * 4)
                throw new InvalidDataException($"The font {face.FamilyName} has no widths of its letters.");
            // Each entry is a width and a left side bearing; glyphs past the last entry take its width.
            m_Widths = new ushort[count];
            for (var glyph = 0; glyph < count; glyph++)
                m_Widths[glyph] = BinaryPrimitives.ReadUInt16BigEndian(widths.AsSpan(glyph * 4));
        }

        /// <summary>A missing letter is drawn as the type's box for one, and as wide.</summary>
        public float Of(Rune rune)
        {
            var glyph = m_Letters.GetGlyph(rune.Value);
            return m_Widths[Math.Min(glyph, m_Widths.Length - 1)] * m_PerUnit;
        }

        private static byte[] Table(SKTypeface face, string tag)
        {
            var name = (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
            return face.TryGetTableData(name, out var data)
                ? data
                : throw new InvalidDataException($"The font {face.FamilyName} lacks its {tag} table.");
        }
    }
}
