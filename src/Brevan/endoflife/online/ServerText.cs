using System.Diagnostics.CodeAnalysis;

namespace Brevan;

/// <summary>
/// Cuts what strangers wrote down to what a screen can lay out. Their markup needs no care here: labels show it
/// literally.
/// </summary>
public static class ServerText
{
    private const int LongestName = 60;
    private const int LongestParagraph = 2000;

    /// <summary>At most so many characters, on one line.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Line(string? text, int longest) => Drawable(Cut(text, longest)?.ReplaceLineEndings(" "));

    /// <returns>Null for a reply that is no tomb record.</returns>
    public static TombInfo? Tomb(string reply)
    {
        // Any JSON object reads as a record, so one without even a name is taken for something else.
        if (TombInfo.Parse(reply.Replace("(MISSING)", "")) is not { } info || (info.Name ?? info.SaveName) == null)
            return null;
        info.Name = Line(info.Name, LongestName);
        info.DeadTime = Line(info.DeadTime, LongestName);
        info.Residence = Cut(info.Residence);
        info.Education = Cut(info.Education);
        info.Cancer = Cut(info.Cancer);
        info.Family = Cut(info.Family);
        info.Evaliate = Cut(info.Evaliate);
        info.HistoryRecord = info.HistoryRecord?.ConvertAll(line => Cut(line) ?? "");
        info.HappinessAmount = Share(info.HappinessAmount);
        info.KarmaAmount = Share(info.KarmaAmount);
        return info;
    }

    private static float Share(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    private static string? Cut(string? text, int longest = LongestParagraph) =>
        Drawable(
            text == null || text.Length <= longest
                ? text
                : text[..(char.IsLowSurrogate(text[longest]) ? longest - 1 : longest)] + "…"
        );

    /// <summary>
    /// Without the control characters, which the font has no letters for and would draw as boxes. Line breaks stay,
    /// as "\n"; a tab is a space.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    private static string? Drawable(string? text) =>
        text == null || !text.Any(char.IsControl)
            ? text
            : string.Concat(
                text.ReplaceLineEndings("\n").Replace('\t', ' ').Where(each => each == '\n' || !char.IsControl(each))
            );
}
