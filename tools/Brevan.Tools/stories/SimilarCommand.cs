/*
 * Loads every story, measures likeness over the whole collection and prints the outcome both as
 * data and as lines of text. Run picks one of three ways: all pairs above a score, the neighbours
 * of one story by id, or the neighbours of each story in a file. The last two meet in Print, which
 * takes positions in the list that the Likeness was built from, so that list and those positions
 * must stay in step.
 */
using System.Globalization;

namespace Brevan.Tools;

/// <summary>Shows a writer what is told already: the stories nearest to one, or to a draft, or every pair that is alike.</summary>
public sealed class SimilarCommand : ICommand
{
    /// <summary>Below this, pairs share a theme or a setting; above it, a good part of them tell one situation twice.</summary>
    public const double Alike = 0.13;

    public string Name => "similar";
    public string Usage =>
        "ID|FILE [--top N] | --all [--min SCORE] [--json]  Lists the stories nearest to one, to those of a file, or all pairs above a score.";

    public bool Run(Arguments arguments)
    {
        var store = new ContentStore(Repository.Content);
        var stories = Story.All(store);

        // Tested first, so a subject given along with --all is ignored.
        if (arguments.Has("--all"))
            return All(arguments, new Likeness(stories));

        var subject =
            arguments.Subject
            ?? throw new UsageException("similar needs the id of a story, a file of stories, or --all.");
        var top = arguments.Number("--top", 10);
        // A name ending in .yaml counts as a file even if none exists, so a mistyped path is
        // reported as a missing file and not as an unknown id. The path is made absolute because
        // Drafts compares it with the file named in each problem.
        if (subject.EndsWith(".yaml", StringComparison.Ordinal) || File.Exists(subject))
            return Drafts(arguments, store, stories, Path.GetFullPath(subject), top);

        var likeness = new Likeness(stories);
        // Valid as a position in the Likeness too, since that was built from this same list.
        var index = stories.FindIndex(story => story.Key == subject);
        if (index < 0)
            throw new UsageException($"No story has the id {subject}, or it has a fault: run the stories command.");
        Print(arguments, likeness, [index], top, []);
        return true;
    }

    /// <summary>
    /// Finding no pairs is still a success: the count is printed as 0 and the result is true.
    /// </summary>
    private static bool All(Arguments arguments, Likeness likeness)
    {
        // Parsed with the invariant culture, so 0.2 means the same on a machine that writes
        // decimals with a comma.
        var least = arguments.Text("--min") switch
        {
            null => Alike,
            var text when double.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
            var text => throw new UsageException($"--min needs a number, not \"{text}\"."),
        };
        var pairs = likeness.Pairs(least);
        arguments.Print(
            new
            {
                min = least,
                count = pairs.Count,
                pairs = pairs.Select(pair => new
                {
                    score = Round(pair.Nearness.Score),
                    chinese = Round(pair.Nearness.Chinese),
                    english = Round(pair.Nearness.English),
                    one = Describe(pair.One),
                    other = Describe(pair.Other),
                }),
            },
            [
                .. pairs.Select(pair => $"{Scores(pair.Nearness)}  {Line(pair.One)}  ~  {Line(pair.Other)}"),
                $"{pairs.Count} pairs score {least.ToString(CultureInfo.InvariantCulture)} or more.",
            ]
        );
        return true;
    }

    /// <summary>Reads the stories of a file that need not lie in the content, in place of any of the same id.</summary>
    private static bool Drafts(Arguments arguments, ContentStore store, List<Story> stories, string file, int top)
    {
        if (!File.Exists(file))
            throw new UsageException($"There is no {file}.");
        // Must run before the problems are collected, because reading is what adds the file's
        // faults to the store.
        var drafts = Story.Read(store, file);
        // The file is read once for each language, so one fault can be recorded twice; Distinct
        // keeps one.
        var problems = store
            .Problems.Where(problem => problem.File == file)
            .Distinct()
            .Select(problem => problem.ToString())
            .ToList();
        // With nothing to compare, the problems are still printed so that the writer learns why,
        // and the command fails.
        if (drafts.Count == 0)
        {
            arguments.Print(
                new { problems, stories = Array.Empty<object>() },
                [.. problems, "No story could be read."]
            );
            return false;
        }

        // A draft replaces the story of the same id; otherwise it would find its own earlier text
        // as its nearest neighbour. Drafts go at the end, so their positions are the last ones:
        // 500 kept stories and 3 drafts give 500 to 502.
        var keys = drafts.Select(story => story.Key).ToHashSet();
        List<Story> all = [.. stories.Where(story => !keys.Contains(story.Key)), .. drafts];
        Print(
            arguments,
            new Likeness(all),
            [.. Enumerable.Range(all.Count - drafts.Count, drafts.Count)],
            top,
            problems
        );
        // Fails if the file had any problem, even though the stories that could be read were
        // compared and printed.
        return problems.Count == 0;
    }

    private static void Print(Arguments arguments, Likeness likeness, int[] indices, int top, List<string> problems)
    {
        // Made into a list because both the data and the text lines go through it, and each
        // Nearest call scores the story against all others.
        var found = indices
            .Select(index => (Story: likeness.Stories[index], Nearest: likeness.Nearest(index, top)))
            .ToList();
        arguments.Print(
            new
            {
                problems,
                stories = found.Select(story => new
                {
                    story = Describe(story.Story),
                    nearest = story.Nearest.Select(near => new
                    {
                        score = Round(near.Nearness.Score),
                        chinese = Round(near.Nearness.Chinese),
                        english = Round(near.Nearness.English),
                        story = Describe(near.Story),
                    }),
                }),
            },
            [
                .. problems,
                .. found.SelectMany(story =>
                    story
                        .Nearest.Select(near => $"  {Scores(near.Nearness)}  {Line(near.Story)}")
                        .Prepend($"Nearest to {Line(story.Story)}, by score (the mean), Chinese and English:")
                ),
            ]
        );
    }

    private static object Describe(Story story) =>
        new
        {
            id = story.Key,
            forest = story.Forest,
            file = story.Place,
        };

    private static string Line(Story story) => $"{story.Key} ({story.Forest}, {story.Place})";

    /// <summary>
    /// Invariant, so the decimal point does not change with the machine's language.
    /// </summary>
    private static string Scores(Nearness nearness) =>
        FormattableString.Invariant(
            $"{nearness.Score:0.000}  zh {nearness.Chinese:0.000}  en {nearness.English:0.000}"
        );

    /// <summary>
    /// Rounds for display only. Pairs compares the full score, so 0.1298 prints as 0.13 yet does
    /// not reach a least of 0.13.
    /// </summary>
    private static double Round(double score) => Math.Round(score, 3);
}
