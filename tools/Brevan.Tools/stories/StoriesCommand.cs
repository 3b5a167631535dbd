/*
 * Checks all stories, then narrows the findings and the counts to the path asked for. The order
 * matters: the checks write their problems into the ContentStore, and Run reads them from there
 * afterwards. The private helpers classify single nodes, and Run counts a tree once however many
 * of its nodes match.
 */
namespace Brevan.Tools;

/// <summary>A writer's quick check: only the stories, and only the findings in one file or folder.</summary>
public sealed class StoriesCommand : ICommand
{
    public string Name => "stories";
    public string Usage =>
        "[PATH] [--json]  Checks the stories of a file or folder and counts their choices and sequels.";

    /// <summary>
    /// Succeeds only if no problem lies in the scope; problems elsewhere in the content neither
    /// show nor count.
    /// </summary>
    public bool Run(Arguments arguments)
    {
        var path = Path.GetFullPath(arguments.Subject ?? Path.Combine(Repository.Content, "events"));
        if (!Path.Exists(path))
            throw new UsageException($"There is no {path}.");
        // Story files and problems are compared by their path below the content folder with
        // forward slashes, so the path given is brought to that form, on Windows too.
        var scope = Path.GetRelativePath(Repository.Content, path).Replace('\\', '/').TrimEnd('/');
        // The slash after the scope keeps a folder events/Child from also taking in
        // events/Children.
        bool InScope(string file) => file == scope || file.StartsWith(scope + "/", StringComparison.Ordinal);

        var store = new ContentStore(Repository.Content);
        // StoryCheck.Check goes through the stories in ChineseSimplified alone; this takes the
        // command through them in English as well.
        new ForestSource().Warm(store, SystemLanguage.English);
        // The check sees every forest before the filter, because ids, tags and resemblances are
        // compared across files and a part alone would give wrong findings.
        var forests = StoryCheck
            .Check(store)
            .SelectMany(forest => forest.Trees)
            .Where(tree => InScope(tree.Root.Source!.File))
            .GroupBy(tree => tree.ForestName)
            .Select(trees => new
            {
                forest = trees.Key,
                trees = trees.Count(),
                ungated = trees.Count(tree => tree.Root.Data.ConditionMethods is []),
                choices = trees.Count(tree => tree.Nodes.Any(IsChoice)),
                chancy = trees.Count(tree => tree.Nodes.Any(IsChancy)),
                deeper = trees.Count(tree => tree.Nodes.Skip(1).Any(IsChoice)),
                sequels = trees.Count(tree => tree.Nodes.Any(ComesBack)),
            })
            .ToList();
        var problems = store
            .Problems.Where(problem => InScope(problem.File))
            .OrderBy(problem => (problem.File, problem.Line))
            .Select(problem => "content/" + problem)
            .ToList();

        arguments.Print(
            new
            {
                errors = problems.Count,
                problems,
                forests,
            },
            [
                .. problems,
                .. forests.Select(count =>
                    $"{count.forest}: {count.trees} stories, {count.ungated} without conditions, {count.choices} with a choice, "
                    + $"{count.chancy} chancy or gated, {count.deeper} a level deeper, {count.sequels} with a sequel or a tag"
                ),
                $"{problems.Count} errors.",
            ]
        );
        return problems.Count == 0;
    }

    /// <summary>
    /// Sequels are left out, since they come in a later year and are not offered now. A child
    /// listed twice counts once.
    /// </summary>
    private static List<Node> Options(Node node) =>
        [.. node.Children.Distinct().Where(child => child.Data.How != How.Until)];

    /// <summary>
    /// Options that share a title count as one: titles A, A, B make a choice of two, while A, A
    /// make none.
    /// </summary>
    private static bool IsChoice(Node node) =>
        node.Data.EventShowWay == ShowWay.Dialog && Options(node).DistinctBy(option => option.Data.Title).Count() > 1;

    /// <summary>
    /// Several options under one title mean that something other than the player picks among them;
    /// a lone option is gated if it is an If. So titles A, A are chancy without being a choice.
    /// </summary>
    private static bool IsChancy(Node node) =>
        Options(node)
            .GroupBy(option => option.Data.Title)
            .Any(group => group.Count() > 1 || group.First().Data.How == How.If);

    private static bool ComesBack(Node node) =>
        node.Data.How == How.Until || node.Data.Results.Exists(result => result.MethodName == nameof(Influence.AddTag));
}
