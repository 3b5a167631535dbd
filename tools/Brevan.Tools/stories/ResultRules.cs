/*
 * Checks a story's result against what is known of the player at that point, and words each fault
 * as advice to the writer. Faults joins three independent checks: whether the player may be too
 * young, whether the facts the result relies on are known, and whether the result or its arguments
 * are misused. The tables go by method name, by the types of the arguments, or by both, so a new
 * result that needs something must be added to them.
 */
namespace Brevan.Tools;

/// <summary>Results test nothing themselves: these are the things that a story must make sure of before each.</summary>
public sealed class ResultRules(ContentStore store)
{
    /// <summary>
    /// Checked against the oldest age a story can reach, for Pregnant only: 55 passes, 56 is a
    /// fault.
    /// </summary>
    private const int OldestParent = 55;

    /// <summary>The one addiction that a child may acquire.</summary>
    private readonly int? m_Gaming = store.IdOf(typeof(Addiction), "gaming")?.Id;

    /// <summary>
    /// Yields lazily, and one result can give several faults: at most one for age, one for each
    /// unmet need, and at most one for misuse.
    /// </summary>
    public IEnumerable<string> Faults(Function result, Situation known)
    {
        var name = result.MethodName;
        // Tests the youngest age the story can reach, since a range that merely includes adults
        // still lets a minor through.
        if (IsForAdults(result) && known.Youngest < Person.AdultAge)
            yield return $"{name} can reach a player of {known.Youngest}: add IsAge: {Person.AdultAge}..";
        // Separate needs must all be met, while the flags inside one need are alternatives:
        // GetMarried takes GoingOut or Engaged, but Pregnant needs both a partner and fertility.
        foreach (var (facts, remedy) in Needs(result).Where(need => !known.KnowsAny(need.AnyOf)))
            yield return $"{name} needs {remedy}";
        if (Misuse(result, known) is { } misuse)
            yield return $"{name} {misuse}";
    }

    /// <summary>
    /// A result whose first argument is an addiction is judged by that addiction alone, and its
    /// name is not looked at. If the content has no "gaming" entry, m_Gaming is null and every
    /// addiction with an id counts as one for adults.
    /// </summary>
    private bool IsForAdults(Function result) =>
        result.Parameters is [AddictionPara addiction, ..]
            ? addiction.Addiction != m_Gaming
            : result.MethodName
                is nameof(Influence.ShowPayCourtToSomeoneDialog)
                    or nameof(Influence.ShowPayCourtToClassmateDialog)
                    or nameof(Influence.ShowHookUpSomeoneDialog)
                    or nameof(Influence.ProposeMarriage)
                    or nameof(Influence.GetMarried)
                    or nameof(Influence.Pregnant)
                    or nameof(Influence.Abortion)
                    or nameof(Influence.AdoptionSomeone)
                    or nameof(Influence.GoToPrison)
                    or nameof(Influence.EnterPirson)
                    or nameof(Influence.GoToBar)
                    or nameof(Influence.GoForDrivingLicense)
                    or nameof(Influence.Suicide);

    /// <summary>
    /// Pairs each fact with the condition a writer can add to establish it; an empty array means
    /// that nothing is needed.
    /// </summary>
    private static (Fact AnyOf, string Remedy)[] Needs(Function result)
    {
        var mother = (Fact.Mother, "IsParentStillAlive: Mother");
        var father = (Fact.Father, "IsParentStillAlive: Father");
        var partner = (Fact.Partner, "HasLover: True");
        // The first matching arm wins, so the narrow ones stand above the general. For
        // InfluenceParentRelationship, (5, 0) needs only the mother, (0, 5) only the father and
        // (5, 5) both; (0, 0) stops at the first arm and asks for the mother. The PayCourtTo arm
        // goes by arguments, whatever the method is called.
        return (result.MethodName, result.Parameters) switch
        {
            (nameof(Influence.InfluenceMotherRelationship), _) => [mother],
            (nameof(Influence.InfluenceFatherRelationship), _) => [father],
            (nameof(Influence.InfluenceParentRelationship), [_, 0]) => [mother],
            (nameof(Influence.InfluenceParentRelationship), [0, _]) => [father],
            (nameof(Influence.InfluenceParentRelationship), _) => [mother, father],
            (nameof(Influence.InfluenceLoverRelationship), _) => [partner],
            (nameof(Influence.InfluenceChildRelationship), _) => [(Fact.Child, "HasChild: True")],
            (_, [PayCourtTo, Gender gender, ..]) => [(Fact.Single, "HasLover: False"), Dating(gender)],
            (nameof(Influence.ShowHookUpSomeoneDialog), [Gender gender, ..]) =>
            [
                (Fact.AfterHookUp, "the HookUp forest, since it ignores the adult switch"),
                Dating(gender),
            ],
            (nameof(Influence.ProposeMarriage), _) => [(Fact.GoingOut, "RelationShipJudge: Friend")],
            (nameof(Influence.GetMarried) or nameof(Influence.BreakUp), _) =>
            [
                (Fact.GoingOut | Fact.Engaged, "RelationShipJudge: Friend or Wedding"),
            ],
            (nameof(Influence.CancelEngagement), _) => [(Fact.Engaged, "RelationShipJudge: Wedding")],
            (nameof(Influence.Divorce), _) => [(Fact.Married, "RelationShipJudge: Married")],
            (nameof(Influence.Pregnant), _) => [partner, (Fact.Fertile, "IsLigation: False")],
            (nameof(Influence.Abortion), _) => [(Fact.Pregnant, "IsPregnant")],
            (nameof(Influence.DismissedByTheArmy), _) => [(Fact.Soldier, "IsMilitary: True")],
            (nameof(Influence.EnterPirson), _) => [(Fact.Fugitive, "a fugitive, as in the Arrest forest")],
            (nameof(Influence.EscapePirsonSuccess) or nameof(Influence.AddOrRefucePrisonYears), _) =>
            [
                (Fact.Prisoner, "a player in prison, as in the Prison and Riot forests"),
            ],
            _ => [],
        };

        // Turns the gender of the person met into the fact that the player dates that gender.
        static (Fact, string) Dating(Gender gender) => (Situation.Dates(gender), $"DatingGender: {gender}");
    }

    /// <summary>
    /// Gives the first misuse that matches, or null, so a result with two is reported for the upper
    /// one only. A range may start and end on the same number: 20 to 20 passes, 30 to 20 runs
    /// backwards.
    /// </summary>
    private static string? Misuse(Function result, Situation known) =>
        (result.MethodName, result.Parameters) switch
        {
            (nameof(Influence.GoToPlasticSurgery) or nameof(Influence.GiveJob) or nameof(Influence.GoToLottery), _) =>
                "does nothing",
            (nameof(Influence.Smoke) or nameof(Influence.Drug) or nameof(Influence.GoToSlotMachine), _) =>
                "belongs to an addiction's yearly effects",
            (_, [PayCourtTo, _, < Person.AdultAge, ..] or [Gender, Vector2Int { X: < Person.AdultAge }, ..]) =>
                $"brings a person who is under {Person.AdultAge}",
            (nameof(Influence.Pregnant), _) when known.Oldest > OldestParent =>
                $"can reach a player of {known.Oldest}: add an IsAge of at most {OldestParent}",
            (_, [PetPara { Pet: PickReader.NoSpecies }, ..]) => "needs a species, not a category",
            (_, { } arguments) when arguments.OfType<Vector2Int>().Any(range => range.X > range.Y) =>
                "has a range that runs backwards",
            _ => null,
        };
}
