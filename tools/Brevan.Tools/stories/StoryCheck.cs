/*
 * Loads every forest once and passes the same trees through separate checks, which report into the
 * ContentStore instead of stopping at the first fault. StoryRules judges each story alone; the
 * checks here compare stories with one another, for ids, tags, similar texts and the ages of
 * forests. Run serves the general content check and also records how many trees a forest has,
 * while StoriesCommand calls the static Check directly for its counts.
 */
namespace Brevan.Tools;

/// <summary>The rules that stories must keep, each alone and all together. docs/writing.md explains them to writers.</summary>
public sealed class StoryCheck : IContentCheck
{
    public void Run(CheckContext check)
    {
        foreach (var forest in Check(check.Store))
            check.Trees[forest.Name] = forest.Trees.Count;
    }

    /// <summary>Reports to the store. Structure is the same in every language, so one of them is enough.</summary>
    public static List<Forest> Check(ContentStore store)
    {
        // Made into a list because the checks below go through the forests more than once.
        var forests = ForestSource.All(store, SystemLanguage.ChineseSimplified).ToList();
        var trees = forests.SelectMany(forest => forest.Trees).ToList();
        CheckForests(store, forests);
        CheckIds(store, trees);
        CheckTags(store, [.. trees.SelectMany(tree => tree.Nodes)]);
        foreach (var (story, earlier) in Resemblance.Find(trees))
            store.Report(story.Root.Source!, $"nearly the same text as {earlier.Key} in {earlier.Root.Source!.File}");
        return forests;
    }

    private static void CheckForests(ContentStore store, List<Forest> forests)
    {
        var rules = new StoryRules(store);
        foreach (var forest in forests)
        {
            // The situation of a forest is what its stories may take for granted, and is where the
            // walk through each tree starts. Without one there is nothing to check against, so the
            // stories of an unknown forest are skipped after one report.
            if (KnownForests.SituationOf(forest.Name) is { } situation)
                forest.Trees.ForEach(tree => rules.Check(tree, situation));
            else
                Report(forest.Name, "the game draws from no forest of this name");
        }

        // A forced forest must have something to tell whoever comes, so one story has to be free
        // of conditions. A forest that is missing altogether counts as empty and is reported too.
        foreach (var name in KnownForests.Forced)
        {
            var trees = forests.Find(forest => forest.Name == name)?.Trees ?? [];
            if (!trees.Exists(tree => tree.Root.Data.ConditionMethods is []))
                Report(name, "a forced forest needs a story without conditions");
        }

        // Sorted by their first age, forests need comparing only with their neighbours: if any two
        // overlap, some neighbouring pair does as well.
        var byAge = forests
            .Select(forest => (forest.Name, Ages: Forest.AgesOf(forest.Name)))
            .Where(forest => forest.Ages is not null)
            .OrderBy(forest => forest.Ages!.Value.X)
            .ToList();
        foreach (var (younger, older) in byAge.Zip(byAge.Skip(1)))
        {
            // Both ends of a range count, so 6..12 followed by 12..18 overlaps at 12, while 13..18
            // would pass.
            if (older.Ages!.Value.X <= younger.Ages!.Value.Y)
                Report(older.Name, $"its ages overlap those of {younger.Name}");
        }

        void Report(string forest, string message) => store.Report(new ContentProblem($"events/{forest}", 0, message));
    }

    private static void CheckIds(ContentStore store, List<Tree> trees)
    {
        // The first story with an identity keeps it and each later one is reported against it, so
        // three alike give two reports.
        foreach (var same in trees.GroupBy(tree => tree.Identity))
        {
            foreach (var tree in same.Skip(1))
                store.Report(
                    tree.Root.Source!,
                    $"saves cannot tell this id from {same.First().Key} in {same.First().Root.Source!.File}"
                );
        }
    }

    /// <summary>A tag links stories: one that no story tests, or that no story gives, links nothing.</summary>
    private static void CheckTags(ContentStore store, List<Node> nodes)
    {
        // Tags are found by the type of the argument, not by the name of the method. The nodes are
        // keys here, so a node listed twice would throw.
        var given = nodes.ToDictionary(
            node => node,
            node => Tags(node.Data.Results.SelectMany(result => result.Parameters!))
        );
        var tested = nodes.ToDictionary(
            node => node,
            node => Tags(node.Data.ConditionMethods!.SelectMany(test => test.Para!))
        );
        var allGiven = given.Values.SelectMany(tags => tags).ToHashSet();
        var allTested = tested.Values.SelectMany(tags => tags).ToHashSet();
        foreach (var node in nodes)
        {
            // Tags are compared over all stories, because one file may give what another tests.
            // The report goes to each node that uses the tag, so that a misspelling shows where it
            // stands.
            foreach (var tag in tested[node].Except(allGiven))
                store.Report(node.Source!, $"no story gives the tag \"{tag}\"");
            foreach (var tag in given[node].Except(allTested))
                store.Report(node.Source!, $"no story tests the tag \"{tag}\" that this gives");
        }
    }

    private static List<string> Tags(IEnumerable<object?> arguments) =>
        [.. arguments.OfType<TagPara>().Select(tag => tag.Value).Distinct()];
}
