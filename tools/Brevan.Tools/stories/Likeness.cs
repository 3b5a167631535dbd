using System.Text.RegularExpressions;

namespace Brevan.Tools;

/// <summary>One story in both languages.</summary>
public sealed record Story(Tree Chinese, Tree English)
{
    public string Key => Chinese.Key;
    public string Forest => Chinese.ForestName;

    /// <summary>Where it was written: a file of the content folder, or a draft elsewhere.</summary>
    public string Place =>
        Chinese.Root.Source is { } source
            ? $"{(Path.IsPathRooted(source.File) ? source.File : "content/" + source.File)}:{source.Line}"
            : "";

    /// <summary>Every story of the content that has no fault in either language.</summary>
    public static List<Story> All(ContentStore store)
    {
        var trees = s_Languages
            .AsParallel()
            .AsOrdered()
            .Select(language => ForestSource.All(store, language).SelectMany(forest => forest.Trees).ToList())
            .ToList();
        return Join(trees[0], trees[1]);
    }

    /// <summary>The stories of a file that may lie outside the content, such as a draft. Its faults go to the store.</summary>
    public static List<Story> Read(ContentStore store, string file)
    {
        var forest = Path.GetFileNameWithoutExtension(file);
        var trees = s_Languages
            .Select(language =>
            {
                var binder = store.Binder(language);
                var reader = new StoryReader(binder);
                List<Tree> read = [];
                if (store.Parse(file) is { } stories)
                    binder.Try(() => read.AddRange(binder.ReadEach(stories, story => reader.Read(forest, story))));
                return read;
            })
            .ToList();
        return Join(trees[0], trees[1]);
    }

    private static readonly SystemLanguage[] s_Languages = [SystemLanguage.ChineseSimplified, SystemLanguage.English];

    /// <summary>Pairs the trees of one story, read in each language, by their ids.</summary>
    public static List<Story> Join(IEnumerable<Tree> chinese, IEnumerable<Tree> english)
    {
        var byKey = english.DistinctBy(tree => tree.Key).ToDictionary(tree => tree.Key);
        return
        [
            .. chinese
                .DistinctBy(tree => tree.Key)
                .Where(tree => byKey.ContainsKey(tree.Key))
                .Select(tree => new Story(tree, byKey[tree.Key])),
        ];
    }
}

/// <param name="Chinese">The cosine of the two stories' Chinese, from 0 to 1.</param>
public readonly record struct Nearness(double Chinese, double English)
{
    public double Score => (Chinese + English) / 2;
}

/// <summary>
/// How near stories are in what they tell. Every text of a tree counts: titles, bodies, options, outcomes, sequels and
/// history lines. Chinese is weighed by its pairs of neighbouring characters, English by its words with their endings cut
/// off, and in each a word weighs the less the more stories use it, so that 你的 and "the" weigh next to nothing while
/// 代驾 and "seasick" make two stories meet under other nouns. The score is the mean of the two languages' cosines.
/// </summary>
public sealed partial class Likeness
{
    private readonly Space m_Chinese;
    private readonly Space m_English;

    public Likeness(IReadOnlyList<Story> stories)
    {
        Stories = stories;
        Space? chinese = null;
        Space? english = null;
        Parallel.Invoke(
            () => chinese = Space.Of(stories.Select(story => ChineseWords(story.Chinese)).ToList()),
            () => english = Space.Of(stories.Select(story => EnglishWords(story.English)).ToList())
        );
        m_Chinese = chinese!;
        m_English = english!;
    }

    public IReadOnlyList<Story> Stories { get; }

    /// <summary>The stories nearest to one, nearest first.</summary>
    public List<(Story Story, Nearness Nearness)> Nearest(int index, int count)
    {
        var chinese = new float[Stories.Count];
        var english = new float[Stories.Count];
        m_Chinese.Dot(index, chinese, from: 0);
        m_English.Dot(index, english, from: 0);
        return
        [
            .. Enumerable
                .Range(0, Stories.Count)
                .Where(other => other != index)
                .Select(other => (Stories[other], new Nearness(chinese[other], english[other])))
                .OrderByDescending(near => near.Item2.Score)
                .Take(count),
        ];
    }

    /// <summary>Every two stories whose score reaches the least, nearest first.</summary>
    public List<(Story One, Story Other, Nearness Nearness)> Pairs(double least)
    {
        var found = new List<(Story, Story, Nearness)>[Stories.Count];
        Parallel.For(
            0,
            Stories.Count,
            index =>
            {
                var chinese = new float[Stories.Count];
                var english = new float[Stories.Count];
                m_Chinese.Dot(index, chinese, from: index + 1);
                m_English.Dot(index, english, from: index + 1);
                found[index] = [];
                for (var other = index + 1; other < Stories.Count; other++)
                {
                    var nearness = new Nearness(chinese[other], english[other]);
                    if (nearness.Score >= least)
                        found[index].Add((Stories[index], Stories[other], nearness));
                }
            }
        );
        return [.. found.SelectMany(pairs => pairs).OrderByDescending(pair => pair.Item3.Score)];
    }

    private static IEnumerable<string> Texts(Tree tree) =>
        tree
            .Nodes.SelectMany(node => new[] { node.Data.Title, node.Data.Content, node.Data.HistoryDescription })
            .Where(text => text != "")
            .Distinct();

    /// <summary>The characters and the pairs of neighbouring characters: 晕船 in one story meets 晕 and 船 in another.</summary>
    private static IEnumerable<string> ChineseWords(Tree tree) =>
        Texts(tree)
            .SelectMany(text => Phrase().Split(text))
            .SelectMany(phrase =>
                Resemblance
                    .Pairs(phrase)
                    .Select(pair => ((char)(pair >> 16)).ToString() + (char)pair)
                    .Concat(phrase.Select(letter => letter.ToString()))
            );

    private static IEnumerable<string> EnglishWords(Tree tree) =>
        Texts(tree).SelectMany(text => Word().Matches(text).Select(word => Stem(word.Value.Replace(",", ""))));

    /// <summary>Cuts the endings that English adds to a word, so that "voyages", "voyage" and "sailed", "sailing" meet.</summary>
    public static string Stem(string word)
    {
        word = word.ToLowerInvariant();
        if (!char.IsLetter(word[0]))
            return word;
        if (
            word.Length > 4
            && (word.EndsWith("ies", StringComparison.Ordinal) || word.EndsWith("ied", StringComparison.Ordinal))
        )
            return word[..^3] + "y";
        if (word.Length > 3 && word[^1] == 's' && word[^2] is not ('s' or 'u' or 'i'))
            word = word[..^1];
        foreach (var ending in (string[])["ing", "ed", "ly"])
        {
            if (
                word.Length - ending.Length >= 3
                && word.EndsWith(ending, StringComparison.Ordinal)
                && !(ending == "ly" && word[^3] == 'i')
            )
            {
                word = word[..^ending.Length];
                if (ending != "ly" && word[^1] == word[^2] && word[^1] is not ('l' or 's' or 'z' or 'e'))
                    word = word[..^1];
                break;
            }
        }
        return word.Length > 3 && word[^1] == 'e' ? word[..^1] : word;
    }

    /// <summary>What lies between punctuation, which a pair of characters does not reach across.</summary>
    [GeneratedRegex(@"[^\p{L}\p{N}]+")]
    private static partial Regex Phrase();

    /// <summary>A word, or a number with its thousands' commas.</summary>
    [GeneratedRegex(@"\p{L}+|\p{N}+(?:,\p{N}+)*")]
    private static partial Regex Word();

    /// <summary>The stories as vectors of weighed words, each of length one, and for each word the stories that use it.</summary>
    private sealed class Space(List<(int Word, float Weight)[]> stories, List<(int Story, float Weight)>[] users)
    {
        public static Space Of(List<IEnumerable<string>> stories)
        {
            var ids = new Dictionary<string, int>();
            var counts = stories
                .Select(words =>
                    words
                        .GroupBy(word => ids.TryGetValue(word, out var id) ? id : ids[word] = ids.Count)
                        .Select(group => (Word: group.Key, Count: group.Count()))
                        .ToArray()
                )
                .ToList();
            var usedBy = new int[ids.Count];
            foreach (var (word, _) in counts.SelectMany(words => words))
                usedBy[word]++;

            var vectors = counts.ConvertAll(words =>
            {
                var weighed = words
                    .Select(word =>
                        (
                            word.Word,
                            Weight: (1 + Math.Log(word.Count)) * Math.Log((double)stories.Count / usedBy[word.Word])
                        )
                    )
                    .Where(word => word.Weight > 0)
                    .ToArray();
                var length = Math.Sqrt(weighed.Sum(word => word.Weight * word.Weight));
                return weighed.Select(word => (word.Word, (float)(word.Weight / length))).ToArray();
            });
            var users = Enumerable.Range(0, ids.Count).Select(_ => new List<(int, float)>()).ToArray();
            for (var story = 0; story < vectors.Count; story++)
            {
                foreach (var (word, weight) in vectors[story])
                    users[word].Add((story, weight));
            }
            return new Space(vectors, users);
        }

        /// <summary>Adds the story's cosine with each story from the given index on.</summary>
        public void Dot(int story, float[] into, int from)
        {
            foreach (var (word, weight) in stories[story])
            {
                var others = users[word];
                for (var index = others.Count - 1; index >= 0 && others[index].Story >= from; index--)
                    into[others[index].Story] += weight * others[index].Weight;
            }
        }
    }
}
