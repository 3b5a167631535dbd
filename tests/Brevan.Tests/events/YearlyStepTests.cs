/*
 * Checks what Timeline.GrowUp does with one year: the forests it draws from, the stories and
 * offers it lets through, the date, the button and the save. Most tests go through StoriesOfYear,
 * which prepares the player, listens to Timeline.Told during a single GrowUp and returns the names
 * of the forests told from. Prepare resets the player each time but leaves the count of empty
 * years alone, so that count runs on from one year to the next.
 */
namespace Brevan.Tests;

public sealed class YearlyStepTests : StoryTest
{
    private static readonly string[] s_YearlyForests =
    [
        "Random_1_29Years",
        "Random_30_135Years",
        .. KnownForests.DrawnEachYear,
    ];

    /// <summary>
    /// Each row names every forest expected over 300 years at the same age and status, in ordinal
    /// order; an empty text means that no year tells anything.
    /// </summary>
    [Theory]
    [InlineData(10, LifeStatus.Student, "Disease News Parents Random_1_29Years")]
    [InlineData(15, LifeStatus.Student, "")]
    [InlineData(18, LifeStatus.Student, "")]
    [InlineData(21, LifeStatus.Student, "Ability Disease News Parents Random_1_29Years University")]
    [InlineData(29, LifeStatus.MilitaryService, "Ability ArmedForce Disease News Parents Random_1_29Years")]
    [InlineData(30, LifeStatus.Employed, "Ability Disease Job News Parents Random_30_135Years VocationalExclusive")]
    [InlineData(40, LifeStatus.Prison, "Prison")]
    [InlineData(60, LifeStatus.Retirement, "Disease News Parents Random_30_135Years")]
    public void EachYearDrawsAtMostOneStoryFromTheForestsThatSuitThePlayer(int age, LifeStatus status, string forests)
    {
        GivenOneStoryInEachForest();
        Player.AlreadyUniversityyear = 1;
        // ToList makes the years run once. StoriesOfYear changes the game, and the two checks
        // below would otherwise each play another 300 years.
        var years = Enumerable.Range(0, 300).Select(_ => StoriesOfYear(age, status)).ToList();

        Assert.All(years, stories => Assert.InRange(stories.Count, 0, 1));
        Assert.Equal(
            forests,
            string.Join(' ', years.SelectMany(stories => stories).Distinct().Order(StringComparer.Ordinal))
        );
    }

    [Fact]
    public void TheCentenaryComesBesidesTheStoryOfTheAgeAndSilencesTheRest()
    {
        GivenOneStoryInEachForest();
        var years = Enumerable.Range(0, 30).Select(_ => string.Join(' ', StoriesOfYear(100, LifeStatus.Retirement)));
        // Forests stand in the order told, so the story of the age comes before the centenary.
        // Disease, News and the others must be absent although each has a story ready.
        Assert.Equal(
            ["Random_100Years", "Random_30_135Years Random_100Years"],
            years.Distinct().Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void AStoryAboutAChildIsAskedOfOneOfThePlayersLivingChildren()
    {
        Given(("Child", "- { id: a, when: [ChildRelationship: 90..], history: Child }"));
        // Lazy on purpose of use: each check that enumerates the result plays fifteen new years,
        // with the children as they are by then.
        IEnumerable<string> Years() =>
            Enumerable.Range(0, 15).SelectMany(_ => StoriesOfYear(20, LifeStatus.Unemployed));
        Assert.Empty(Years());
        Run("AdoptionSomeone");
        Run("AdoptionSomeone");
        var (close, distant) = (Me.Children[0], Me.Children[1]);
        (close.Relationship, distant.Relationship) = (100, 0);
        Assert.Contains("Child", Years());

        // The story fits only the close child, who is now dead.
        close.Dead("");
        Assert.Empty(Years());
    }

    [Fact]
    public void FourEmptyYearsForceAStoryButNotBeforeNineteen()
    {
        Given(("Active", "- { id: a, history: Active }"));
        // The ages run from 7 to 23. Nothing is told up to 18 however many years were empty; 19
        // tells the story, 20 to 22 pass empty and 23 tells it again, which Prepare allows by
        // clearing TriggeredEvent.
        Assert.Equal(
            [19, 23],
            Enumerable.Range(7, 17).Where(age => StoriesOfYear(age, LifeStatus.Unemployed).Count > 0)
        );
    }

    [Fact]
    public void OffersFillEmptyYearsAndKeepFiveYearsApart()
    {
        List<int> offered = [];
        foreach (var age in Enumerable.Range(80, 12))
        {
            Prepare(age, LifeStatus.Retirement);
            Me.Happiness = 20;
            // Starting from 1 makes a filled year visible, since a 0 after GrowUp can then only
            // come from that year. No forest has a story here, so it marks an offer. Ages go up to
            // 91, and none is expected after 85.
            Player.NoEventsForSeveralConsecutiveYears = 1;
            Timeline.GrowUp();
            if (Player.NoEventsForSeveralConsecutiveYears == 0)
                offered.Add(age);
        }
        Assert.Equal([80, 85], offered);
    }

    [Fact]
    public void ATapAgesThePlayerAndTheDateAndRestsTheButtonForHalfASecond()
    {
        var date = PersonCollection.Instance.CurrentDateTime;
        Timeline.GrowUp();
        Assert.Equal((31, date.AddYears(1)), (Me.Age, PersonCollection.Instance.CurrentDateTime));
        Assert.Contains("年龄：31岁", Player.Records[1]);
        // The button still rests after 14 ticks and is free after 16, so the half second ends on
        // one of the two ticks between.
        Game.Tick(14);
        Assert.False(Timeline.NextYearButton!.Interactable);
        Game.Tick(2);
        Assert.True(Timeline.NextYearButton.Interactable);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 31)]
    public void QuittingSavesTheYearOnlyOnceItsDialogsAndTheirFollowUpsAreAnswered(int answers, int ageOnReturn)
    {
        // The root has no text, so it is told without a dialog and leaves its sequel in the pool,
        // to open during the GrowUp below.
        Tell("- { id: a, history: h, later: [{ title: T, text: t, options: [{ title: A, text: follow-up }] }] }");
        Prepare(31, LifeStatus.Unemployed);
        Timeline.GrowUp();
        Game.Settle();
        for (var answer = 0; answer < answers; answer++)
            Game.Press("确定");

        // After one answer the follow-up is still open, so the save holds the year before: age 30
        // with the sequel still pooled. After two, it holds age 31 and an empty pool, which is why
        // 31 - ageOnReturn gives the count.
        Restart();
        Assert.Equal(ageOnReturn, Me.Age);
        Assert.Equal(31 - ageOnReturn, DeferredEvents.Instance.Pool.Count);
    }

    private void GivenOneStoryInEachForest() =>
        Given([.. s_YearlyForests.Select(forest => (forest, $"- {{ id: {forest}, history: h }}"))]);

    /// <summary>The forests that tell a story in the year in which a player who has met none turns this age.</summary>
    private List<string> StoriesOfYear(int age, LifeStatus status)
    {
        List<string> told = [];
        void Note(Node node) => told.Add(node.Tree!.ForestName);

        Prepare(age, status);
        // Subscribed after Prepare and removed right after GrowUp, so the list holds this year's
        // stories alone. Dialogs are then closed unanswered, to keep them out of the next year.
        Timeline.Told += Note;
        Timeline.GrowUp();
        Timeline.Told -= Note;
        Dialog.CloseAll();
        Game.Tick();
        return told;
    }

    // Nobody may die, and the relatives would marry, give birth and leave money over so many years.
    private static void Prepare(int age, LifeStatus status)
    {
        (Me.Age, Me.LifeStatus, Me.Happiness, Me.Health, Me.DeathProbability) = (age - 1, status, 100, 100, -1000);
        // Age was set one below the target because GrowUp adds the year. Without this clearing, a
        // tree told in one prepared year would be barred from may draws in the next.
        Player.TriggeredEvent.Clear();
        Player.Records.Clear();
        foreach (var person in PersonCollection.Instance.Persons.Values.Where(person => person != Me))
            person.Age = 1;
    }
}
