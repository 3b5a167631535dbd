namespace Brevan;

/// <summary>The known words closest to a misspelt one, for a content report to suggest.</summary>
public static class NearestWords
{
    private const int MostSuggested = 3;

    /// <summary>Up to three words within a third of the length of <paramref name="word"/> (at least two edits), closest first.</summary>
    public static List<string> To(string word, IEnumerable<string> known)
    {
        var allowed = Math.Max(2, word.Length / 3);
        return
        [
            .. known
                .Select(candidate => (candidate, Distance: Distance(word.ToLowerInvariant(), candidate.ToLowerInvariant())))
                .Where(pair => pair.Distance <= allowed)
                .OrderBy(pair => pair.Distance)
                .ThenBy(pair => pair.candidate, StringComparer.Ordinal)
                .Take(MostSuggested)
                .Select(pair => pair.candidate),
        ];
    }

    /// <summary>"; did you mean A or B?", or nothing when no word is close.</summary>
    public static string Suggestion(string word, IEnumerable<string> known) =>
        To(word, known) is [_, ..] nearest ? $"; did you mean {string.Join(" or ", nearest)}?" : "";

    /// <summary>The fewest insertions, deletions, substitutions and swaps of neighbours that turn one into the other.</summary>
    private static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
            d[i, 0] = i;
        for (var j = 0; j <= b.Length; j++)
            d[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        }
        return d[a.Length, b.Length];
    }
}
