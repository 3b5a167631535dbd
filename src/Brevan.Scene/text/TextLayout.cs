/*
 * Measures text rune by rune and breaks it greedily into lines within a maximum width. The
 * constructor does all the work: it turns the spans into glyphs, then Break walks them, remembers
 * the latest permitted break and passes each finished range to AddLine. There, neighbouring glyphs
 * of equal style become one run with its own x position.
 */
using System.Text;

namespace Brevan.Scene;

/// <summary>A text broken into lines for one size and width.</summary>
public sealed class TextLayout
{
    private const string NeverFirst = "，。、；：？！）】》」』”’…—·%,.;:?!)]}";
    private const string NeverLast = "（【《「『“‘¥([{";

    // Widths are summed in single precision; a text given exactly its own width must not wrap.
    private const float Slack = 0.05f;

    private readonly List<Glyph> m_Glyphs = [];

    public TextLayout(IEnumerable<TextSpan> spans, float size, float maxWidth)
    {
        Size = size;
        foreach (var span in spans)
        {
            foreach (var rune in span.Text.EnumerateRunes().Where(rune => rune.Value is not (Markup.Breaker or '\r')))
            {
                var text = rune.ToString();
                var width = text == "\n" ? 0 : Host.Current.Text.Width(text, size, span.Bold);
                // Emptying the span's text leaves only the style, so that glyphs from different
                // spans compare equal in AddLine and join.
                m_Glyphs.Add(new Glyph(text, width, span with { Text = "" }));
            }
        }
        Break(maxWidth + Slack);
    }

    public float Size { get; }
    public List<Line> Lines { get; } = [];
    public float Width => Lines.Max(line => line.Width);

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    private static bool IsWide(char character) => character >= '\u2E80';

    private void Break(float maxWidth)
    {
        // A break is usable only while lastChance lies beyond start; otherwise it belongs to an
        // earlier line.
        var (start, lastChance, width) = (0, 0, 0f);
        for (var index = 0; index < m_Glyphs.Count; index++)
        {
            var glyph = m_Glyphs[index];
            if (index > start && CanBreakBefore(index))
                lastChance = index;
            if (glyph.First == '\n')
            {
                AddLine(start, index);
                (start, width) = (index + 1, 0);
            }
            else if (width + glyph.Width > maxWidth && index > start && glyph.First != ' ')
            {
                // A space never wraps, since AddLine trims it. Requiring index > start gives each
                // line at least one glyph, however narrow the width.
                CutsWord |= lastChance <= start;
                var end = lastChance > start ? lastChance : index;
                // Stepping back to end - 1 measures the moved glyphs again: with unit widths and a
                // limit of 4, "ab cd" overflows at d, ends the line at 3 and resumes from c.
                AddLine(start, end);
                (start, width, index) = (end, 0, end - 1);
            }
            else
                width += glyph.Width;
        }
        // Runs even for empty text, so Width has a line to take its maximum from.
        AddLine(start, m_Glyphs.Count);
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (m_Glyphs[index - 1].First, m_Glyphs[index].First);
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        // A hyphen allows a break only before a letter, which keeps "5-3" whole.
        return before is ' ' or '/' || (before == '-' && char.IsLetter(after)) || IsWide(before) || IsWide(after);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && m_Glyphs[end - 1].First == ' ')
            end--;
        var runs = new List<Run>();
        var x = 0f;
        while (start < end)
        {
            var style = m_Glyphs[start].Style;
            var (text, width) = (new StringBuilder(), 0d);
            for (; start < end && m_Glyphs[start].Style == style; start++)
                (text, width) = (text.Append(m_Glyphs[start].Text), width + m_Glyphs[start].Width);
            runs.Add(new Run(style with { Text = text.ToString() }, x));
            x += (float)width;
        }
        Lines.Add(new Line(runs, x));
    }

    public sealed record Line(List<Run> Runs, float Width);

    public readonly record struct Run(TextSpan Span, float X);

    private readonly record struct Glyph(string Text, float Width, TextSpan Style)
    {
        public char First => Text[0];
    }
}
