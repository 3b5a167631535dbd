/*
 * Turns the reports of a run into figures that are worked out from the list each time a property
 * is read. Only the known story trees and the count per tree are gathered once, at construction.
 * Share and Percentile do the arithmetic for rates and ranked figures, and Describe joins the
 * results into lines of text. At least one report is needed, as the minimum, the percentiles and
 * the shared-story average throw on an empty list.
 */
namespace Brevan.Tools;

/// <summary>The figures of a run of lives. Its public properties are what <c>--json</c> prints.</summary>
public sealed class PlaySummary(List<LifeReport> reports)
{
    /// <summary>
    /// Applied after repeated faults are dropped, and only to the listing; Errors goes on counting
    /// past it.
    /// </summary>
    private const int MostFaultsShown = 25;

    private readonly List<string> m_AllTrees = [.. AllTrees()];
    /// <summary>
    /// The reports must be complete at construction, or SharedStories finds no entry for a tree
    /// added later. There, a tree counted three times in five lives gives (3 - 1) / (5 - 1) = 0.5.
    /// </summary>
    private readonly Dictionary<string, int> m_LivesByTree = reports
        .SelectMany(life => life.Trees)
        .CountBy(tree => tree)
        .ToDictionary();

    public int Lives => reports.Count;
    public int Errors => reports.Sum(life => life.Errors.Count);
    public int Stuck => reports.Count(life => life.Stuck != null);
    public int Untranslated => reports.SelectMany(life => life.Untranslated).Distinct().Count();
    public int FewestGenerations => reports.Min(life => life.Generations);
    public int Rebirths => reports.Sum(life => life.Rebirths);
    public long MedianDeathAge => Percentile(life => life.Age, 0.5);
    public double DiedUnder18 => Share(life => life.Age < 18);
    public double SawPrison => Share(life => life.SawPrison);
    public double Graduated => Share(life => life.Graduated);
    public double Married => Share(life => life.Married);
    public double HadChildren => Share(life => life.Children > 0);
    /// <summary>
    /// Divides the sum of story years by the sum of ages, so long lives weigh more: 30 years of 80
    /// and 10 of 20 give 40 / 100 = 0.4. The floor of 1 prevents division by zero when the ages sum
    /// to 0.
    /// </summary>
    public double YearsWithAStory =>
        Math.Round((double)reports.Sum(life => life.StoryYears) / Math.Max(1, reports.Sum(life => life.Age)), 3);

    /// <summary>The last balance of the poorest tenth, the median life and the richest tenth.</summary>
    public long[] FinalMoney => [.. ((double[])[0.1, 0.5, 0.9]).Select(share => Percentile(life => life.Money, share))];

    /// <summary>The mean of all salary earned in a life that reached 60: without a degree, then with one.</summary>
    public long[] LifetimePay =>
        [
            .. ((bool[])[false, true]).Select(graduated =>
                (long)
                    reports
                        .Where(life => life.Age >= 60 && life.Graduated == graduated)
                        .Select(life => life.Pay)
                        .DefaultIfEmpty()
                        .Average()
            ),
        ];

    public int Trees => m_AllTrees.Count;
    public int TreesSeen => m_LivesByTree.Count;

    /// <summary>The mean share of a life's trees that one other life also meets.</summary>
    public double SharedStories =>
        Math.Round(
            reports.Average(life =>
                life.Trees.Select(tree => (m_LivesByTree[tree] - 1.0) / Math.Max(1, Lives - 1))
                    .DefaultIfEmpty()
                    .Average()
            ),
            3
        );

    public List<string> TreesNeverSeen => [.. m_AllTrees.Except(m_LivesByTree.Keys)];

    /// <summary>
    /// Reflection over Panel's assembly picks up a new concrete panel there without registration.
    /// Matching is by bare type name, so the reports must hold that too.
    /// </summary>
    public List<string> PanelsNeverOpened =>
        [
            .. typeof(Panel)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Panel)))
                .Select(type => type.Name)
                .Except(reports.SelectMany(life => life.Panels))
                .Order(),
        ];

    /// <summary>Each different fault once, with the first seed that repeats it.</summary>
    public List<string> Faults =>
        [
            .. reports
                .SelectMany(life =>
                    life.Errors.Append(life.Stuck)
                        .Concat(life.Untranslated.Select(text => "Untranslated: " + text))
                        .OfType<string>()
                        .Select(fault => (life.Seed, Fault: fault))
                )
                .DistinctBy(each => each.Fault)
                .Take(MostFaultsShown)
                .Select(each => $"--seed {each.Seed}: {string.Join('\n', each.Fault.Split('\n').Take(7))}"),
        ];

    /// <summary>
    /// History and faults come first, so a long listing still ends with the totals. The P formats
    /// multiply by 100, which is why the shares stay fractions.
    /// </summary>
    public IEnumerable<string> Describe(bool listUnseen) =>
        [
            .. reports
                .SelectMany(life => life.History)
                .Select(line => string.Concat(Markup.Parse(line).Select(span => span.Text)).Trim()),
            .. Faults,
            $"{Lives} lives: {Errors} errors, {Stuck} stuck, {Untranslated} untranslated",
            $"median death age {MedianDeathAge}; {DiedUnder18:P1} died under 18; {SawPrison:P1} saw prison",
            $"{Graduated:P0} graduated, {Married:P0} married, {HadChildren:P0} had children",
            $"every family had at least {FewestGenerations} generations, with {Rebirths} rebirths in all",
            $"final money (10th, 50th, 90th percentile): {string.Join(", ", FinalMoney.Select(Widgets.Money))}",
            $"lifetime pay (school leavers, graduates): {string.Join(", ", LifetimePay.Select(Widgets.Money))}",
            $"a story in {YearsWithAStory:P0} of years; {TreesSeen} of {Trees} trees seen; shared stories {SharedStories}",
            $"panels never opened: {string.Join(", ", PanelsNeverOpened.DefaultIfEmpty("none"))}",
            .. listUnseen ? TreesNeverSeen.Select(tree => "never seen: " + tree) : [],
        ];

    private static IEnumerable<string> AllTrees() =>
        ((string[])["Event/Random/", "Event/Other/"])
            .SelectMany(folder => HeadlessGame.Content.LoadAll<Forest>(folder + SystemLanguage.ChineseSimplified))
            .SelectMany(forest => forest.Trees)
            .Select(tree => tree.Key);

    /// <summary>
    /// Rounds to three places, so one life in three gives 0.333. The cast keeps the division from
    /// being done in integers.
    /// </summary>
    private double Share(Func<LifeReport, bool> holds) => Math.Round((double)reports.Count(holds) / Lives, 3);

    /// <summary>
    /// Picks an actual value by rank, without interpolation. With 10 lives, 0.5 takes index 5, the
    /// sixth smallest, and 0.9 takes index 9, the largest. The share must stay below 1, or the
    /// index runs past the end.
    /// </summary>
    private long Percentile(Func<LifeReport, long> figure, double share) =>
        reports.Select(figure).Order().ElementAt((int)(Lives * share));
}
