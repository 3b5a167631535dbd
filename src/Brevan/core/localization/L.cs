using Brevan;

namespace Localization;

/// <summary>The lookup that every text of the program passes through. Texts are named by their Chinese source.</summary>
public static class L
{
    private const string LastJoin = "和";

    public static string GetString(string text) => LocalizationManager.Instance.GetString(text);

    /// <summary>Translates a text and then fills its placeholders.</summary>
    public static string Format(string text, params object?[] args) =>
        Utility.Text.Format(GetString(text), args ?? [null]);

    /// <summary>
    /// Names in a row, with the language's comma between them: "A、B、C" in Chinese. A language that has a word of its
    /// own for the last join puts it there: "A, B and C".
    /// </summary>
    public static string Join(IEnumerable<string> names)
    {
        var all = names.ToList();
        var and = GetString(LastJoin);
        return all.Count < 2 || and == LastJoin
            ? string.Join(GetString("、"), all)
            : string.Join(GetString("、"), all[..^1]) + and + all[^1];
    }

    public static string GetLocAppellation(Appellation appellation) =>
        LocalizationManager.Instance.GetLocAppellation(appellation);
}
