/*
 * Walks a story from its root to every end, carrying the Situation and whether the path has left a
 * line in the history yet. At each node the conditions narrow the situation, the results change it
 * in their order, and the children start from what comes out. Misuse judges conditions,
 * ResultRules judges results, and ShapeFaults judges how a node and its children fit together.
 * Faults go to the store at the node where they arise.
 */
using System.Reflection;

namespace Brevan.Tools;

/// <summary>Follows every path through one story and reports what could go wrong for a player on it.</summary>
public sealed class StoryRules(ContentStore store)
{
    /// <summary>
    /// Results that count as a line in the history, so a path with one of them needs no
    /// HistoryDescription of its own.
    /// </summary>
    private static readonly string[] s_WriteTheirOwnHistory =
    [
        nameof(Influence.AppendHistoryRecord),
        nameof(Influence.GoToPrison),
        nameof(Influence.EnterPirson),
        nameof(Influence.EscapePirsonSuccess),
        nameof(Influence.DismissedByTheArmy),
        nameof(Influence.BreakUp),
        nameof(Influence.CancelEngagement),
        nameof(Influence.Divorce),
    ];

    private readonly ResultRules m_Results = new(store);

    public void Check(Tree tree, Situation forest) => Walk(tree.Root, forest, hasHistory: false);

    private void Walk(Node node, Situation known, bool hasHistory)
    {
        var data = node.Data;
        // A sequel is told in a later year: what was known fades, and it must leave a history line
        // of its own.
        if (data.How == How.Until)
            (known, hasHistory) = (known.YearsLater(), false);
        // Kept from before the conditions, because IsPregnant itself adds Fact.Pregnant and would
        // hide from NeverPregnant that nobody can be pregnant here.
        var given = known;
        known = data.ConditionMethods!.Aggregate(known, (sofar, condition) => sofar.Given(condition));
        // The pattern reads as one age, 15 or 18, and applies to sequels alone; elsewhere only an
        // empty range is reported, such as 13 to 12. The walk stops here, since findings further
        // down would rest on an impossible player.
        if (
            !known.IsPossible
            || (data.How == How.Until && known is { Youngest: 15, Oldest: 15 } or { Youngest: 18, Oldest: 18 })
        )
        {
            store.Report(node.Source!, "no player can be of that age here");
            return;
        }

        // Conditions are judged by what all of them together establish, so IsJob may stand before
        // the IsEmployed that it needs.
        var faults = data.ConditionMethods!.Select(condition => Misuse(condition, node, known))
            .Append(data.ConditionMethods!.Exists(IsPregnancyTest) && NeverPregnant(node, given) ? Unborn : null)
            .OfType<string>()
            .ToList();
        var before = known;
        // Each result is judged by what the ones before it have left, so their order counts:
        // ProposeMarriage makes Engaged known to the next.
        foreach (var result in data.Results)
        {
            faults.AddRange(m_Results.Faults(result, known));
            known = known.After(result);
        }
        // Once set, this holds for the whole path below, until a sequel clears it.
        hasHistory |=
            data.HistoryDescription != ""
            || data.Results.Exists(result => s_WriteTheirOwnHistory.Contains(result.MethodName));
        faults.AddRange(ShapeFaults(node, hasHistory));
        faults.ForEach(fault => store.Report(node.Source!, fault));

        // A node without a dialog runs its results after those of the child that it follows.
        foreach (var child in node.Children.Distinct())
            Walk(child, data.EventShowWay == ShowWay.Dialog ? known : before, hasHistory);
    }

    /// <summary>
    /// Gives at most one fault for a condition, from the first arm that fits. The condition must be
    /// in the vocabulary, or the lookup in the first arm yields null and the call on it throws.
    /// </summary>
    private static string? Misuse(ConditionMethod condition, Node node, Situation known) =>
        (condition.Name, condition.Para) switch
        {
            _ when Vocabulary.Conditions.Find(condition.Name)!.IsDefined(typeof(UserDataAttribute))
                    && !KnowsTheChild(node) =>
                $"{condition.Name} works only in the Child forest, on a story and its first options",
            (nameof(Condition.IsJob), _) when !known.KnowsAny(Fact.Civilian) =>
                "IsJob needs IsEmployed, or a soldier's rank may pass for the job",
            (nameof(Condition.MilitaryRankEligible), [_, Symbol.Inside or Symbol.Outside]) =>
                "MilitaryRankEligible takes MoreThan, Equal or LessThan",
            (nameof(Condition.WhetherToParticipateInSexChangeSurgery), [Bool.True]) =>
                $"{condition.Name} is never true",
            (nameof(Condition.HaveSpecificPet), [PetPara { Pet: PickReader.NoSpecies }, _]) =>
                "HaveSpecificPet needs a species; for a category use HaveSpecificPetType",
            _ => null,
        };

    private const string Unborn =
        "a pregnancy ends as the year turns, before the year's story is drawn, so IsPregnant is never true here";

    private static bool IsPregnancyTest(ConditionMethod condition) => condition.Name == nameof(Condition.IsPregnant);

    /// <summary>
    /// The yearly step settles every pregnancy before it tells a story, so a story told then finds nobody pregnant,
    /// unless a result on the way has just made them so.
    /// </summary>
    private static bool NeverPregnant(Node node, Situation given) =>
        !given.KnowsAny(Fact.Pregnant) && (KnownForests.IsYearly(node.Tree!.ForestName) || IsSequel(node));

    /// <summary>
    /// Looks up through the parents, so an option anywhere below a sequel counts as part of it.
    /// </summary>
    private static bool IsSequel(Node? node) => node != null && (node.Data.How == How.Until || IsSequel(node.Parent));

    /// <summary>
    /// True for the root and its direct children; a grandchild has a parent with a parent and falls
    /// out.
    /// </summary>
    private static bool KnowsTheChild(Node node) =>
        node.Tree!.ForestName == "Child" && node.Parent?.Parent is null && node.Data.How != How.Until;

    /// <summary>
    /// Expects hasHistory to include this node's own line and results already.
    /// </summary>
    private static IEnumerable<string> ShapeFaults(Node node, bool hasHistory)
    {
        var data = node.Data;
        // A path ends at a node without children, or with sequels alone, and only there is a
        // missing line certain. With an ordinary option left, the question passes on to that
        // option.
        if (!hasHistory && node.Children.TrueForAll(child => child.Data.How == How.Until))
            yield return "this path leaves no line in the history";
        if ($"{data.Title}{data.Content}{data.HistoryDescription}".Contains("{0}"))
            yield return "a story's texts are shown as they are, and can hold no placeholder";

        var death = data.Results.FindIndex(result => result.MethodName == nameof(Influence.Dead));
        // With three results and Dead at index 1, 1 is less than 2, so something would follow the
        // death.
        if (death >= 0 && (death < data.Results.Count - 1 || node.Children.Count > 0))
            yield return "Dead must come last, with nothing after it";
        // Looks at this node alone: a line written earlier on the path does not tell of the death.
        if (death >= 0 && data.HistoryDescription == "")
            yield return "Dead writes no history line, so its node needs one";

        // Groups keep the order in which their titles first appear. Each but the last must consist
        // of Ifs, so that the node can pass it by: an If titled A before a plain B is fine, a
        // plain A before B hides B. The last group is exempt because nothing comes after it.
        var groups = node.Children.GroupBy(child => child.Data.Title).SkipLast(1);
        if (
            data.EventShowWay == ShowWay.HistoryRecord
            && groups.Any(group => group.Any(child => child.Data.How != How.If))
        )
            yield return "a node without a text follows only its first option or sequel, so the rest are never reached";
    }
}
