using System.Text;
using Brevan.Desktop;
using SkiaSharp;

namespace Brevan.Tests;

public sealed class FontTests
{
    private static readonly Fonts s_Fonts = new(Repository.Content);

    /// <summary>The widths come from the type's table, not from measuring each letter, and must be the same.</summary>
    [Theory]
    [InlineData("Regular", false)]
    [InlineData("Bold", true)]
    public void A_width_is_what_the_type_measures_for_its_letters(string weight, bool bold)
    {
        using var face = SKTypeface.FromFile(Path.Combine(Repository.Content, "fonts", weight + ".otf"));
        using var font = new SKFont(face, 100)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        // Han of both scripts, Latin, digits, full-width and ASCII punctuation, a line break and a letter the type lacks.
        foreach (
            var text in (string[])
                ["砚舟记 硯舟記", "Brevan, age 35!", "¥1,234,567.89", "「你好」，（再见）。", "\n", "\U0001F600"]
        )
        {
            var measured = text.EnumerateRunes().Sum(rune => font.MeasureText(rune.ToString()));
            Assert.Equal(measured, s_Fonts.Width(text, 100, bold), 0.01f);
        }
        Assert.Equal(0.4f * s_Fonts.Width("砚舟记", 100, bold), s_Fonts.Width("砚舟记", 40, bold), 0.001f);
    }
}
