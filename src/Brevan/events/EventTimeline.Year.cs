/*
 * DrawYear runs at the end of GrowUp, when the new age is already set, and tries the sources in a
 * fixed order until one tells a story. A deferred sequel goes first, then the forest of the
 * player's age, then the forests of their circumstances, then an offer. The count of consecutive
 * empty years lives in UserInfo and forces an "Active" story on a grown-up once it reaches the
 * limit.
 */
namespace Brevan;

// Where a year's story comes from, source by source.
public sealed partial class EventTimeline
{
    private const double SourceChance = 0.5;
    private const int FirstExamAge = 15;
    private const int SecondExamAge = 18;
    private const int GrownUpAge = 19;
    private const int LastAbilityAge = 59;
    private const int CentenaryAge = 100;
    private const int MostEmptyYears = 4;

    private static bool IsGrownUp => Me.Age >= GrownUpAge;

    private static bool IsUndergraduate =>
        IsGrownUpAnd(LifeStatus.Student) && Player is { AlreadyUniversityyear: >= 1, isGraduate: false };

    private void DrawYear()
    {
        if (Me.IsDead || Me.Age is FirstExamAge or SecondExamAge)
            return;
        // Prison returns before the pool is asked, so sequels wait for release, and the count of
        // empty years stays as it was.
        if (Me.LifeStatus == LifeStatus.Prison)
        {
            RandomForEvent("Prison");
            return;
        }
        if (ProgressEventNodeInPool())
            return;

        // The order matters: a source that succeeds keeps the later ones from being tried.
        if (DrawByAge() || DrawByCircumstance() || OfferReward())
        {
            Player.NoEventsForSeveralConsecutiveYears = 0;
        }
        else if (++Player.NoEventsForSeveralConsecutiveYears >= MostEmptyYears && IsGrownUp)
        {
            // The count also rises in childhood, because the increment comes before the age test.
            // Someone who reaches 19 with 6 empty years gets an "Active" story in the first empty
            // year after that.
            Player.NoEventsForSeveralConsecutiveYears = 0;
            MustRandomForEvent("Active");
        }
    }

    private bool DrawByAge()
    {
        // The coin is tossed first, so a lost toss draws no tree and marks none as met.
        var shown = Toss() && TryTell(ForestOfAge(Me.Age)?.RandomTree(), null);

        // The centenary comes besides the year's ordinary story, not instead of it.
        return (Me.Age == CentenaryAge && RandomForEvent("Random_100Years")) || shown;
    }

    /// <summary>
    /// Every line tosses its own coin, and a won toss whose story does not fit falls through to the
    /// next line. "Ability" is drawn twice on one toss, which gives a second tree a chance when the
    /// first is refused.
    /// </summary>
    private bool DrawByCircumstance() =>
        (Toss() && IsUndergraduate && RandomForEvent("University"))
        || (Toss() && IsGrownUpAnd(LifeStatus.MilitaryService) && RandomForEvent("ArmedForce"))
        || (Toss() && IsGrownUpAnd(LifeStatus.Employed) && RandomForEvent("VocationalExclusive"))
        || (Toss() && IsGrownUpAnd(LifeStatus.Employed) && RandomForEvent("Job"))
        || (Toss() && MeCondition.HasChild(Bool.True) && LivingChild() is { } child && RandomForEvent("Child", child))
        || (Toss() && MeCondition.HasLover(Bool.True) && RandomForEvent("Lover"))
        || (Toss() && RandomForEvent("Parents"))
        || (
            Toss()
            && Me.Age is >= GrownUpAge and <= LastAbilityAge
            && (RandomForEvent("Ability") || RandomForEvent("Ability"))
        )
        || (Toss() && RandomForEvent("Disease"))
        || (Toss() && RandomForEvent("News"));

    /// <summary>
    /// Both ends of a range count, so 10 to 12 covers ages 10, 11 and 12. Without a match the
    /// default pair has a null Value, which DrawByAge allows for.
    /// </summary>
    private static Forest? ForestOfAge(int age) =>
        Database
            .GetAgeRandomEvent()
            .FirstOrDefault(pair => pair.Value.Trees.Count > 0 && pair.Key.X <= age && age <= pair.Key.Y)
            .Value;

    private static bool IsGrownUpAnd(LifeStatus status) => IsGrownUp && Me.LifeStatus == status;

    private static bool Toss() => MT19937.Real2() < SourceChance;

    /// <summary>No story can tell whether its child is alive, so a child who has died is asked of no more.</summary>
    private static Person? LivingChild() =>
        Me.Children.Where(child => !child.IsDead).ToList() is [_, ..] living ? living.Pick() : null;
}
