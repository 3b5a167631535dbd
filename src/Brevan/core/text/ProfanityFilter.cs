namespace Brevan;

/// <summary>Screens the names that the player types.</summary>
public static class ProfanityFilter
{
    private const int FullWidthOffset = 'Ａ' - 'A';

    public static bool HasBadWord(string? text)
    {
        var list = Host.Current.Assets.Load<ProfanityList>("Config/Profanity");
        if (list is null || string.IsNullOrEmpty(text))
            return false;

        // Blanks, punctuation, capitals and full-width letters hide nothing.
        var folded = string.Concat(text.Select(c => c is >= '！' and <= '～' ? (char)(c - FullWidthOffset) : c))
            .ToLowerInvariant();
        var letters = string.Concat(folded.Where(char.IsLetter));
        var words = string.Concat(folded.Select(c => char.IsAsciiLetter(c) ? c : ' ')).Split(' ');
        return list.Fragments.Any(letters.Contains) || list.Words.Intersect(words).Any();
    }
}
