using System.Globalization;

namespace Brevan.Rankings;

/// <summary>The fields of a request. Asking for one that is missing or unfit refuses the request.</summary>
internal sealed class Form(IReadOnlyList<KeyValuePair<string, string>> fields)
{
    /// <summary>More than the game's input field holds, so that no name a player can type is lost.</summary>
    public const int LongestName = 256;

    public string Text(string field, int longest = LongestName) =>
        Checked(field, fields.FirstOrDefault(each => each.Key == field).Value, longest);

    public int Number(string field) =>
        int.TryParse(Text(field), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new RefusalException($"{field} is not a whole number.");

    public static string Checked(string field, string? value, int longest = LongestName) =>
        string.IsNullOrWhiteSpace(value) ? throw new RefusalException($"{field} is missing.")
        : value.Length > longest ? throw new RefusalException($"{field} is longer than {longest} characters.")
        : value;
}
