using Brevan;

namespace Localization;

/// <summary>The lookup that every text of the program passes through. Texts are named by their Chinese source.</summary>
public static class L
{
    public static string GetString(string text) => LocalizationManager.Instance.GetString(text);

    /// <summary>Translates a text and then fills its placeholders.</summary>
    public static string Format(string text, params object?[] args) =>
        Utility.Text.Format(GetString(text), args ?? [null]);

    /// <summary>Names in a row, with the language's comma between them.</summary>
    /// <summary>"A, B and C", or in Chinese "A、B和C".</summary>
    public static string Join(IEnumerable<string> names)
    {
        var all = names.ToList();
        return all.Count < 2 ? string.Concat(all) : string.Join(GetString("、"), all[..^1]) + GetString("和") + all[^1];
    }

    public static string GetLocAppellation(Appellation appellation) =>
        LocalizationManager.Instance.GetLocAppellation(appellation);
}
