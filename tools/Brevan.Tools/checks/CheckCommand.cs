/*
 * Builds one CheckContext, which loads the content, then runs each discovered check against it.
 * Problems from loading and from the checks collect in the same store and are printed together,
 * sorted by path and line. The result is true only when there are none.
 */
namespace Brevan.Tools;

/// <summary>Loads all content through the real loader and reports every fault with its file and line.</summary>
public sealed class CheckCommand : ICommand
{
    public string Name => "check";
    public string Usage => "[--json]  Loads all content in every language and reports what is wrong with it.";

    public bool Run(Arguments arguments)
    {
        var check = new CheckContext(Repository.Root);
        foreach (var rules in Discover.All<IContentCheck>())
            check.Run(rules);

        var problems = check
            .Store.Problems.Select(problem => problem with { File = FromRoot(problem.File) })
            .OrderBy(problem => problem.File, StringComparer.Ordinal)
            .ThenBy(problem => problem.Line)
            .Select(problem => problem.ToString())
            .ToList();
        arguments.Print(
            new
            {
                errors = problems.Count,
                problems,
                trees = check.Trees,
                rows = check.Rows,
            },
            [
                .. problems,
                $"{problems.Count} errors in {check.Rows.Count} tables and {check.Trees.Values.Sum()} stories.",
            ]
        );
        return problems.Count == 0;
    }

    /// <summary>
    /// Turns paths relative to the content folder into paths from the root: "../src/A.cs" becomes
    /// "src/A.cs", and "tables/B.yaml" becomes "content/tables/B.yaml".
    /// </summary>
    private static string FromRoot(string file) =>
        file.StartsWith("../", StringComparison.Ordinal) ? file[3..] : "content/" + file;
}
