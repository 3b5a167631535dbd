/*
 * Walks the texts bound from content, the translations with their converted Traditional Chinese
 * form, and the literals of the code. All three go through one local function that shares a cache
 * of answers from the font. Only the way of reporting differs, so that a fault points at its own
 * place.
 */
using System.Text;
using SkiaSharp;

namespace Brevan.Tools;

/// <summary>The font can draw every text of the content and the code.</summary>
public sealed class GlyphCheck : IContentCheck
{
    private const string FontFile = "fonts/Regular.otf";

    public void Run(CheckContext check)
    {
        using var typeface =
            SKTypeface.FromFile(check.Store.FullPath(FontFile))
            ?? throw new ContentException(new ContentProblem(FontFile, 0, "missing or unreadable"));
        using var font = new SKFont(typeface);
        Dictionary<Rune, bool> drawable = [];

        // Pictures and enumeration members become empty text here and pass.
        foreach (var (node, _, value) in check.Values)
            Check(value as string ?? "", message => check.Report(node, message));
        foreach (var (source, english) in DictionarySource.Translations(check.Store))
            Check(
                english + TraditionalTexts.Convert(check.Store, source.File, source.AsText()),
                message => check.Report(source, message)
            );
        foreach (var literal in check.Sources.SelectMany(source => source.Literals))
            Check(literal.Text, message => check.Report(literal, message));

        void Check(string text, Action<string> report)
        {
            // Runes join surrogate pairs, so a character above U+FFFF is looked up whole.
            foreach (var rune in text.EnumerateRunes())
            {
                // Control characters and white space need no glyph.
                if (!drawable.TryGetValue(rune, out var drawn))
                    drawable[rune] = drawn =
                        Rune.IsControl(rune) || Rune.IsWhiteSpace(rune) || font.ContainsGlyph(rune.Value);
                if (!drawn)
                    report($"the font lacks \"{rune}\" (U+{rune.Value:X4})");
            }
        }
    }
}
