namespace Brevan;

/// <summary>Lets a name that is written to stand inside a sentence also serve as a title.</summary>
public static class SentenceCase
{
    public static string Capitalised(this string text) =>
        text == "" ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
