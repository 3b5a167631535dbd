/*
 * Carries a range of ages and a set of facts down a story's path, so that rules can tell what
 * holds for whoever gets there. Given narrows the value by a condition that has passed, After
 * changes the facts by a result, and YearsLater loosens it for a sequel. These return new values,
 * so one situation can go to several branches without their disturbing one another. Contradictory
 * age tests leave a youngest age above the oldest, which IsPossible detects.
 */
using System.Numerics;

namespace Brevan.Tools;

/// <summary>What is known of every player who can reach some point of a story.</summary>
public readonly record struct Situation(int Youngest, int Oldest = Situation.OldestAge, Fact Facts = Fact.None)
{
    /// <summary>
    /// The upper end when nothing limits the age, and the one that YearsLater goes back to.
    /// </summary>
    public const int OldestAge = 135;

    /// <summary>
    /// Both ends belong to the range: 18 to 18 is one possible age, 20 to 18 is none.
    /// </summary>
    public bool IsPossible => Youngest <= Oldest;

    /// <summary>
    /// One shared fact is enough; asked about Fact.None, the answer is false.
    /// </summary>
    public bool KnowsAny(Fact facts) => (Facts & facts) != 0;

    /// <summary>In a later year nothing is certain any more, except that the player is older and children stay.</summary>
    public Situation YearsLater() => new(Youngest + 1, OldestAge, Facts & Fact.Child);

    /// <summary>
    /// Facts are added and not removed here. An Outside test looks at the youngest age known so
    /// far, so it can tell more after a test that raises that age.
    /// </summary>
    public Situation Given(ConditionMethod condition)
    {
        var known = this with { Facts = Facts | FactsOf(condition) };
        // A limit itself still counts as allowed: MoreThan 18 gives 18 and up. Outside leaves two
        // ranges where one pair holds one, so it narrows only if the youngest is past the lower
        // limit: from 12 up, outside 10..20 gives 20 up, but from 5 up it changes nothing. Without
        // an age test the last arm keeps the range.
        var (low, high) = AgeTest(condition) switch
        {
            (Symbol.MoreThan, int age) => (age, Oldest),
            (Symbol.LessThan, int age) => (Youngest, age),
            (Symbol.Equal, int age) => (age, age),
            (Symbol.Inside, Vector2 ages) => ((int)ages.X, (int)ages.Y),
            (Symbol.Outside, Vector2 ages) when Youngest > ages.X => ((int)ages.Y, Oldest),
            _ => (Youngest, Oldest),
        };
        // Keeps the tighter bound at either end: 6 to 12 given MoreThan 13 becomes 13 to 12, which
        // is impossible.
        return known with { Youngest = Math.Max(Youngest, low), Oldest = Math.Min(Oldest, high) };
    }

    /// <summary>
    /// Since &amp; binds tighter than |, a partnership arm first clears the state that ends and
    /// then sets the one that begins, as GoingOut gives way to Engaged. A result without an arm
    /// leaves the facts alone, and the ages stay as they are.
    /// </summary>
    public Situation After(Function result) =>
        this with
        {
            Facts = result.MethodName switch
            {
                nameof(Influence.ProposeMarriage) => Facts & ~Fact.GoingOut | Fact.Engaged,
                nameof(Influence.CancelEngagement) => Facts & ~Fact.Engaged | Fact.GoingOut,
                nameof(Influence.GetMarried) => Facts & ~(Fact.GoingOut | Fact.Engaged) | Fact.Married,
                nameof(Influence.BreakUp) or nameof(Influence.Divorce) => Facts & ~Fact.AnyPartnership | Fact.Single,
                nameof(Influence.AdoptionSomeone) => Facts | Fact.Child,
                nameof(Influence.Pregnant) => Facts | Fact.Pregnant,
                nameof(Influence.GoToPrison) or nameof(Influence.EnterPirson) => Facts & ~Fact.Fugitive | Fact.Prisoner,
                nameof(Influence.EscapePirsonSuccess) => Facts & ~Fact.Prisoner,
                _ => Facts,
            },
        };

    /// <summary>The comparison with the player's own age, which every test named Age… or …AndAge takes first.</summary>
    private static Condition.Expression? AgeTest(ConditionMethod condition) =>
        condition.Name is nameof(Condition.IsAge) or nameof(Condition.GenderAndAge) or ['A', 'g', 'e', ..]
            ? condition.Para!.OfType<Condition.Expression>().First()
            : null;

    /// <summary>
    /// Arms are tried in order: IsMilitary with False must meet the Civilian arm before the one
    /// that ignores the argument, or it would count as Soldier. A negative test mostly teaches
    /// nothing, as HasChild with False gives None, but no lover means Single.
    /// </summary>
    private static Fact FactsOf(ConditionMethod condition) =>
        (condition.Name, condition.Para) switch
        {
            (nameof(Condition.IsParentStillAlive), [ParentOption.Parent]) => Fact.Mother | Fact.Father,
            (nameof(Condition.IsParentStillAlive) or nameof(Condition.IsParentEconomicLevel), [var parent, ..]) =>
                parent switch
                {
                    ParentOption.Mother => Fact.Mother,
                    ParentOption.Father => Fact.Father,
                    _ => Fact.None,
                },
            (
                nameof(Condition.HasLover)
                    or nameof(Condition.AgeGenderLover)
                    or nameof(Condition.AgeGenderLooksLover),
                [.., Bool has]
            ) => has == Bool.True ? Fact.Partner : Fact.Single,
            (nameof(Condition.LoverGender), _) => Fact.Partner,
            (nameof(Condition.RelationShipJudge), [LoveAppellation.Friend]) => Fact.Partner | Fact.GoingOut,
            (nameof(Condition.RelationShipJudge), [LoveAppellation.Wedding]) => Fact.Partner | Fact.Engaged,
            (nameof(Condition.RelationShipJudge), [LoveAppellation.Married]) => Fact.Partner | Fact.Married,
            (nameof(Condition.DatingGender), [Gender gender]) => Dates(gender),
            (
                nameof(Condition.HasChild)
                    or nameof(Condition.AgeAndChild)
                    or nameof(Condition.AgeGenderChild),
                [.., Bool.True]
            ) => Fact.Child,
            (nameof(Condition.IsPregnant), _) => Fact.Pregnant,
            (nameof(Condition.IsLigation), [Bool.False]) => Fact.Fertile,
            (nameof(Condition.IsEmployed), _) or (nameof(Condition.IsMilitary), [Bool.False]) => Fact.Civilian,
            (nameof(Condition.IsMilitary) or nameof(Condition.CurrentMilitary) or nameof(Condition.CurrentRank), _) =>
                Fact.Soldier,
            _ => Fact.None,
        };

    public static Fact Dates(Gender gender) => gender == Gender.Male ? Fact.DatesMen : Fact.DatesWomen;
}
