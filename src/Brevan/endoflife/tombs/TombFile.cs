using System.Globalization;
using System.Text;

namespace Brevan;

/// <summary>A file of the tomb folder, as its name describes it: "name&amp;age&amp;time.json".</summary>
public sealed record TombFile(string FileName, string Name, string Age, string Time)
{
    private const char Separator = '&';
    private const int LongestName = 40;

    /// <summary>What a file name cannot hold on some desktop system, what would split it, and the escape itself.</summary>
    private const string Escaped = "/\\:*?\"<>|.%&";

    /// <summary>The tombs on this device, newest first.</summary>
    public static List<TombFile> All() => [.. LocalSave.LoadAllTombFile().Select(Describe).OfType<TombFile>()];

    /// <summary>A new tomb's file, for the save of the death to write.</summary>
    public static SavedFile Of(TombInfo info)
    {
        var now = Host.Current.Now;
        var time = L.Format(
            "{0}年{1}月{2}日{3}时{4}分{5}秒",
            now.Year,
            now.Month,
            now.Day,
            now.Hour,
            now.Minute,
            now.Second
        );
        return LocalSave.TombSnapshot(string.Join(Separator, Escape(info.Name ?? ""), info.DeadAge, time), info);
    }

    /// <summary>
    /// Players type their own names: a character that a file name could not hold, or that would split it, is written
    /// as %XX, so that the list shows the name as it was typed. Whole characters are kept, up to a length that leaves
    /// the age and the time in the file name.
    /// </summary>
    private static string Escape(string name)
    {
        var escaped = new StringBuilder();
        foreach (var rune in name.EnumerateRunes())
        {
            var text = rune.ToString();
            var refused =
                Escaped.Contains(text, StringComparison.Ordinal)
                || Rune.IsControl(rune)
                || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
                || (escaped.Length == 0 && text == " ");
            if (refused)
                text = string.Concat(Encoding.UTF8.GetBytes(text).Select(each => $"%{each:X2}"));
            if (escaped.Length + text.Length > LongestName)
                break;
            escaped.Append(text);
        }
        return escaped.ToString();
    }

    private static TombFile? Describe(string fileName) =>
        fileName.Split(Separator) is [var name, var age, var time]
            ? new(fileName, Uri.UnescapeDataString(name), age, time.Replace(".json", ""))
            : null;
}
