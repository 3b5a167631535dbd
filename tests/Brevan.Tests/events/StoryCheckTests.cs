/*
 * Writes small stories into a temporary content folder, runs StoryCheck.Check and looks at the
 * problems it leaves in the store. The large table holds one story per row, in a named forest,
 * with either the one fault expected or null for none; the later tests cover positions,
 * comparisons between stories, forced forests and the writers' guide. Faults does the writing and
 * checking for those that need only the messages, while tests of file, line or column read the
 * store themselves.
 */
namespace Brevan.Tests;

public sealed class StoryCheckTests
{
    /// <summary>
    /// The result courts a man, so the rows that use it pass only when the story also tests
    /// DatingGender: Male.
    /// </summary>
    private const string Courts = "do: [ShowPayCourtToSomeoneDialog: [Passive, Male, 25, T, t]]";

    /// <summary>
    /// The age in a message is the youngest the story lets through. "outside 5..30" admits a player
    /// of 1, and LoversAge limits the partner but not the player. A guard may also stand on the
    /// option or the later part that holds the result: with IsAge: 20.. on it, the Examination row
    /// passes.
    /// </summary>
    [Theory]
    // Nothing for adults may reach a child, by whatever road.
    [InlineData("Random_12_17Years", "do: [GoToPrison: [1, theft]]", "can reach a player of 12")]
    [InlineData("News", "when: [IsAge: 17..], do: [GoToBar]", "can reach a player of 17")]
    [InlineData("News", "when: [IsAge: outside 5..30], do: [GoToBar]", "can reach a player of 1")]
    [InlineData("News", "when: [LoversAge: 18..], do: [GoToBar]", "can reach a player of 1")]
    [InlineData("Gym", "do: [IncreaseAddictionProbability: [gambling, 1]]", "can reach a player of 10")]
    [InlineData("Examination", "later: [{ title: L, history: h, do: [GoToBar] }]", "can reach a player of 16")]
    [InlineData("News", "when: [RelationShipJudge: Wedding], do: [GetMarried]", "can reach a player of 1")]
    [InlineData(
        "HookUp",
        "when: [DatingGender: Male], do: [ShowHookUpSomeoneDialog: [Male, 17..30, T, t]]",
        "who is under 18"
    )]
    [InlineData("Gym", "do: [IncreaseAddictionProbability: [gaming, 1]]", null)]
    [InlineData("News", "options: [{ title: A, when: [GenderAndAge: [Male, 18..]], do: [GoToBar] }]", null)]
    [InlineData("Examination", "later: [{ title: L, history: h, when: [IsAge: 20..], do: [GoToBar] }]", null)]
    // Results need their guards, which do not last into a later year.
    [InlineData("Job", "when: [HasLover: False, DatingGender: Female], " + Courts, "needs DatingGender: Male")]
    [InlineData("Job", "when: [HasLover: False, DatingGender: Male], " + Courts, null)]
    [InlineData("Lover", "when: [RelationShipJudge: Friend], do: [Divorce]", "needs RelationShipJudge: Married")]
    [InlineData("Lover", "when: [RelationShipJudge: Friend], do: [ProposeMarriage, CancelEngagement]", null)]
    [InlineData("Lover", "when: [IsLigation: False], do: [Pregnant: True]", "at most 55")]
    [InlineData("Lover", "later: [{ title: L, history: h, do: [InfluenceLoverRelationship: 1] }]", "needs HasLover")]
    [InlineData("Parents", "when: [IsParentStillAlive: Mother], do: [InfluenceParentRelationship: [1, 1]]", "Father")]
    [InlineData("Prison", "do: [EnterPirson]", "needs a fugitive")]
    [InlineData("Job", "do: [GoToLottery]", "does nothing")]
    [InlineData("Job", "do: [Dead: [T, t, r], InfluenceMoney: 1]", "Dead must come last")]
    // Conditions that cannot hold.
    [InlineData("Random_1_5Years", "when: [IsAge: 6..]", "no player can be of that age")]
    [InlineData(
        "Random_1_5Years",
        "later: [{ title: L, history: h, when: [IsAge: 18] }]",
        "no player can be of that age"
    )]
    [InlineData("Child", "later: [{ title: L, history: h, when: [ChildAge: 5..] }]", "works only in the Child forest")]
    [InlineData("News", "when: [HaveTag: given, HaveTag: lost], do: [AddTag: given]", "the tag \"lost\"")]
    [InlineData("News", "when: [HaveTag: given], do: [AddTag: given, AddTag: kept]", "tests the tag \"kept\"")]
    [InlineData("Nowhere", "do: []", "no forest of this name")]
    // The yearly step settles a pregnancy before it tells the year's story.
    [InlineData("Lover", "when: [IsPregnant]", "IsPregnant is never true here")]
    [InlineData("Medical", "later: [{ title: L, history: h, when: [IsPregnant] }]", "IsPregnant is never true here")]
    [InlineData("Medical", "when: [IsAge: 18.., IsPregnant]", null)]
    // Faults of notation.
    [InlineData("Job", "when: [IsAge: 30..20]", "a comparison")]
    [InlineData("Job", "when: [InfluenceMoney: 1]", "no condition named InfluenceMoney")]
    [InlineData("Job", "do: [GetSick: flu]", "GetSick takes sick, probability")]
    [InlineData("Job", "do: [GetSick: [lurgy, 5]]", "lurgy")]
    [InlineData("Job", "options: [{ title: A }, { title: A }]", "used twice")]
    [InlineData("Job", "options: [{ title: A, text: t, outcomes: [{ text: t }] }]", "text")]
    public void AStoryIsHeldToTheRules(string forest, string keys, string? fault)
    {
        // Title, text and history are filled in so that only the keys of the row can be at fault.
        // Exactly one fault is expected, so a row also fails if a second rule starts to complain
        // about it.
        var faults = Faults((forest, $"- {{ id: a, title: T, text: t, history: h, {keys} }}"));
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void AMisspeltWordIsReportedWhereItStandsWithTheNearestKnownOnes()
    {
        using var folder = new StoryFolder(
            (
                "News",
                """
                - id: a
                  history: h
                  when: [IsAge: 20..,
                         IsHapiness: 10..]
                - id: b
                  history: h
                  do: [InfluenceHappiness: 1, InfluenceMony: -5]
                """
            )
        );
        StoryCheck.Check(folder.Store);
        // Messages about forced forests are not the subject here and are left out. The rest are
        // sorted by line, so the order in which the checks run does not matter.
        Assert.Collection(
            folder.Store.Problems.Where(problem => !problem.Message.Contains("forced forest")).OrderBy(p => p.Line),
            problem =>
            {
                // Lines and columns count from 1, and the place is that of the word itself: "
                // when: [" takes nine characters, and the second condition is lined up below the
                // first, at column 10.
                Assert.Equal(("events/News.yaml", 4, 10), (problem.File, problem.Line, problem.Column));
                Assert.EndsWith("named IsHapiness; did you mean IsHappiness?", problem.Message);
            },
            problem =>
            {
                // The column points at the second result in the list, not at the start of the list
                // or the line.
                Assert.Equal((7, 31), (problem.Line, problem.Column));
                Assert.Contains("did you mean InfluenceMoney", problem.Message);
            }
        );
    }

    [Fact]
    public void StoriesAreHeldAgainstEachOther()
    {
        // Each fault has its own cause: the forests share the age of 9, the id a is used in two of
        // them, a and b tell the same tale with other people and another smell, and silent has no
        // history.
        var faults = Faults(
            (
                "Random_1_9Years",
                "- { id: a, history: 你替出差的邻居代收了一个箱子，第三天整个楼道都知道了里面是榴莲。 }"
            ),
            (
                "Random_9_12Years",
                "- { id: b, history: 你替住院的同事代收了一个箱子，第三天整个楼道都知道了里面是咸鱼。 }"
            ),
            ("News", "- { id: a, history: 邻居出差了，你每天替他浇花。 }\n- { id: silent, title: T, text: t }")
        );
        Assert.Collection(
            faults,
            fault => Assert.Contains("leaves no line in the history", fault),
            fault => Assert.Contains("overlap those of Random_1_9Years", fault),
            fault => Assert.Contains("cannot tell this id from a", fault),
            fault => Assert.Contains("nearly the same text as a", fault)
        );
    }

    /// <summary>
    /// A story without conditions serves everyone. Even one as wide as IsIQ: 1.. counts as a
    /// condition, so a forest with only that story is reported.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData("[IsIQ: 1..]", true)]
    public void AForcedForestNeedsAStoryForEveryone(string conditions, bool fails)
    {
        using var folder = new StoryFolder(("Riot", $"- {{ id: a, when: {conditions}, history: h }}"));
        StoryCheck.Check(folder.Store);
        // The problem belongs to the forest as a whole, so its place is the forest's name without
        // a file extension.
        Assert.Equal(fails, folder.Store.Problems.Any(problem => problem.File == "events/Riot"));
    }

    [Fact]
    public void TheExamplesOfTheWritersGuideAreSound()
    {
        var guide = File.ReadAllText(Path.Combine(Repository.Root, "docs/writing.md"));
        // The piece before the first fence is prose and is skipped; each of the others is cut at
        // its closing fence, which leaves just the YAML.
        var examples = guide.Split("```yaml").Skip(1).Select(rest => rest.Split("```")[0]).ToList();
        // Without this the check below would pass on an empty list, for instance if the fences in
        // the guide were written differently.
        Assert.NotEmpty(examples);
        // A tag links stories, and each example is a story alone.
        Assert.All(
            examples,
            example => Assert.DoesNotContain(Faults(("News", example)), fault => !fault.Contains("tests the tag"))
        );
    }

    /// <summary>
    /// The messages are collected into a list before the temporary folder is disposed, so the
    /// caller does not depend on it. Forced forest messages are dropped because forests this small
    /// would raise them regardless of the rule being tested.
    /// </summary>
    private static List<string> Faults(params (string Forest, string Yaml)[] forests)
    {
        using var folder = new StoryFolder(forests);
        StoryCheck.Check(folder.Store);
        return
        [
            .. folder
                .Store.Problems.Select(problem => problem.Message)
                .Where(message => !message.Contains("forced forest")),
        ];
    }
}
