namespace Brevan;

/// <summary>What a typed name may not contain.</summary>
public sealed class ProfanityList
{
    private const int FullWidthOffset = 'Ａ' - 'A';

    /// <summary>Chinese, matched anywhere in the text.</summary>
    public List<string> Fragments = [];

    /// <summary>Latin script, matched as whole words so that innocent names pass.</summary>
    public List<string> Words = [];

    public bool Matches(string text)
    {
        // Blanks, punctuation, capitals and full-width letters hide nothing.
        var folded = string.Concat(text.Select(c => c is >= '！' and <= '～' ? (char)(c - FullWidthOffset) : c))
            .ToLowerInvariant();
        var letters = string.Concat(folded.Where(char.IsLetter));
        var words = string.Concat(folded.Select(c => char.IsAsciiLetter(c) ? c : ' ')).Split(' ');
        return Fragments.Any(letters.Contains) || Words.Intersect(words).Any();
    }
}
