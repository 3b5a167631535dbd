namespace Brevan.Tools;

/// <summary>Finds stories whose openings are nearly the same, by the pairs of neighbouring characters that they share.</summary>
public static class Resemblance
{
    /// <summary>Two stories on one theme share up to a sixth of their pairs; one with its nouns changed, about half.</summary>
    private const double TooAlike = 0.35;

    /// <param name="trees">In Chinese, where two characters say as much as a word.</param>
    public static IEnumerable<(Tree Story, Tree Earlier)> Find(IEnumerable<Tree> trees)
    {
        var openings = trees.Select(tree => (Tree: tree, Pairs: Pairs(tree.Root.Data))).ToList();
        return from index in Enumerable.Range(0, openings.Count)
            let story = openings[index]
            from earlier in openings.Take(index)
            where Share(story.Pairs, earlier.Pairs) >= TooAlike
            select (story.Tree, earlier.Tree);
    }

    /// <summary>The pairs of neighbouring letters and digits of a text, with spaces and punctuation left out.</summary>
    public static IEnumerable<int> Pairs(string text)
    {
        var letters = text.Where(char.IsLetterOrDigit).ToList();
        return letters.Zip(letters.Skip(1), (first, second) => first << 16 | second);
    }

    private static HashSet<int> Pairs(Event root) =>
        [.. Pairs(root.Content == "" ? root.HistoryDescription : root.Content)];

    private static double Share(HashSet<int> one, HashSet<int> other)
    {
        var shared = one.Count(other.Contains);
        return shared == 0 ? 0 : (double)shared / (one.Count + other.Count - shared);
    }
}
