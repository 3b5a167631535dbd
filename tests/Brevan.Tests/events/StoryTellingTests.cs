/*
 * Checks how stories are told: which options and outcomes are on offer, in which order results and
 * history lines land, how may and must draws differ, and how sequels wait in the DeferredEvents
 * pool. A test hands YAML to Tell or Given, draws through Timeline, answers dialogs by caption,
 * and reads the effect from Player.Records, Money or the pool. The expected values rest on the
 * player that StoryTest sets up.
 */
namespace Brevan.Tests;

public sealed class StoryTellingTests : StoryTest
{
    /// <summary>
    /// A story without options whose three sequels wait for conditions that a player of 30 without
    /// money doesn't meet. Money of 100 makes Rich and Richer due at once, while age 40 makes only
    /// Forty due.
    /// </summary>
    private const string WithSequels = """
        - id: a
          title: T
          text: t
          later:
            - { title: Forty, when: [IsAge: 40..], history: forty }
            - { title: Rich, when: [IsMoney: 100..], history: rich }
            - { title: Richer, when: [IsMoney: 100..], history: richer }
        """;

    [Fact]
    public void AStoryRunsFromItsRootThroughTheChosenOptionAheadOfOtherDialogs()
    {
        Tell(
            """
            - id: a
              title: Root
              text: root text
              history: root line
              do: [InfluenceMoney: 1]
              options:
                - title: Go
                  do: [InfluenceMoney: 10]
                  outcomes:
                    - { when: [IsIQ: 51..], text: clever }
                    - { text: plain, history: went, do: [InfluenceMoney: 100], options: [{ title: Only, history: last }] }
                - { title: Stay, history: stayed }
                - { title: Buy, when: [IsMoney: 1..], history: bought }
            """
        );
        Dialog.ShowResultDialog("Other", "queued meanwhile", Display.AddLast);
        // Buy needs money of 1, which the root's own result has already paid by now, yet it's
        // missing: options are weighed before the results of their node run.
        Assert.Equal(["Go", "Stay"], Captions);
        Assert.Equal(1, Player.Money);

        Game.Press("Go");
        Assert.True(Game.Shows("plain"));
        // IQ is 50, so the outcome for 51 and up falls away and "plain" is told. Its lone option
        // appears under the general confirming caption, not as "Only".
        Assert.Equal(["确定"], Captions);
        // 1 from the root, 10 from the option and 100 from the chosen outcome.
        Assert.Equal(111, Player.Money);

        Game.Press("确定");
        Assert.Equal(["root line", "went", "last"], Player.Records);
        Assert.True(Game.Shows("queued meanwhile"));
    }

    [Fact]
    public void ANodeWithoutTextFollowsItsFirstOptionOnOfferWhoseResultsRunFirst()
    {
        Tell(
            """
            - id: a
              history: root
              do: [AppendHistoryRecord: root result]
              options:
                - { title: A, when: [IsAge: ..10], history: young }
                - { title: B, history: child, do: [AppendHistoryRecord: child result] }
                - { title: C, history: ignored }
            """
        );
        // A wants an age up to 10, so B is the first on offer and C is never reached. History
        // lines go from parent to child, but the child's results run before the root's.
        Assert.Equal(["root", "child", "child result", "root result"], Player.Records);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void OutcomesComeInProportionToTheirWeights()
    {
        Given(
            (
                "Active",
                "- { id: a, options: [{ title: A, outcomes: [{ weight: 3, history: often }, { history: seldom }] }] }"
            )
        );
        for (var draw = 0; draw < 1000; draw++)
            Timeline.MustRandomForEvent("Active");
        // Weights of 3 and an unstated 1 make 750 of 1000 the expected share; the range leaves 50
        // either way for luck.
        Assert.InRange(Player.Records.Count(line => line == "often"), 700, 800);
    }

    [Fact]
    public void AnErrorInAnOptionIsLoggedAndItsDialogClosesAfterOneTap()
    {
        var root = new Node(new Event { Title = "T", Content = "t" });
        // The amount is an object so that the text "five" compiles and fails only when the result
        // runs. The payment of 5 before it stays, and the 50 after it is never paid, hence the
        // money of 5 below.
        Function Pay(object amount) => new(typeof(Influence), nameof(Influence.InfluenceMoney), [amount]);
        root.Add(
            new Node(new Event { EventShowWay = ShowWay.HistoryRecord, Results = [Pay(5), Pay("five"), Pay(50)] })
        );
        Timeline.ProgressEvent(null, root, AnimType.Scale, null);
        Game.Settle();
        Game.Press("确定");

        Assert.False(Dialog.IsOpen);
        Assert.Equal(5, Player.Money);
        Assert.Single(Game.Errors);
        Game.Errors.Clear();
    }

    [Fact]
    public void AStoryLeftInTheQueueDoesNothingToThePlayerWhoHasDied()
    {
        Tell("- { id: a, title: T, text: t, options: [{ title: A, do: [GoToPrison: [3, theft]] }] }");
        Me.Dead("accident");
        // This answer leads to GoToPrison, which must not replace the status of a player who died
        // while the dialog was open.
        Game.Press("确定");
        Assert.Equal(LifeStatus.Death, Me.LifeStatus);
    }

    [Fact]
    public void AMayDrawTellsATreeOnceInALifeAndAMustDrawAnyThatFits()
    {
        Given(
            ("News", "- { id: once, history: once }"),
            ("Job", "- { id: never, when: [IsAge: ..5], history: never }"),
            ("Riot", "- { id: unfit, when: [IsAge: ..5], history: unfit }\n- { id: fit, history: fit }")
        );
        Assert.True(Timeline.RandomForEvent("News"));
        Restart();
        Assert.False(Timeline.RandomForEvent("News"));
        Assert.False(Timeline.RandomForEvent("Job"));
        Assert.False(Timeline.RandomForEvent("Missing"));
        // Must draws ignore that "once" was told before, and pass over Job and Missing, where
        // nothing fits. They also leave no trace in TriggeredEvent, so "fit" can come three times
        // and only "once" is listed at the end.
        foreach (var forest in (string[])["News", "Job", "Missing", "Riot", "Riot", "Riot"])
            Timeline.MustRandomForEvent(forest);

        Assert.Equal(["once", "once", "fit", "fit", "fit"], Player.Records);
        Assert.Equal([Tree.IdentityOf("once")], Player.TriggeredEvent);
    }

    /// <summary>
    /// A changed identity would make told trees look untold in existing saves. That rules out
    /// string.GetHashCode, which varies between runs in .NET.
    /// </summary>
    [Fact]
    public void ATreesIdentityIsFixedSinceSavesHoldIt() =>
        Assert.Equal(unchecked((int)0xBF9CF968), Tree.IdentityOf("foobar"));

    [Fact]
    public void SequelsMakeNoButtonSurviveARestartAndComeOneAtATimeWhenDue()
    {
        Tell(WithSequels);
        Game.Press("确定");
        Assert.False(Timeline.ProgressEventNodeInPool());

        Restart();
        Player.UpdateMoney(100);
        Assert.True(Timeline.ProgressEventNodeInPool());
        Assert.Equal(["rich"], Player.Records);
        // Both were due at the same moment, but each call tells one, in the order of the content.
        // Forty stays in the pool, so the third call finds nothing due.
        Assert.True(Timeline.ProgressEventNodeInPool());
        Assert.False(Timeline.ProgressEventNodeInPool());
        Assert.Equal(["rich", "richer"], Player.Records);
    }

    [Fact]
    public void SequelsEndWithTheirLifeAndOneThatTheContentLostIsPassedOver()
    {
        Tell(WithSequels);
        Game.Press("确定");
        Restart();
        Given();
        Me.Age = 40;
        // Age 40 would make Forty due, but its tree has gone from the content. The entry is
        // skipped without being removed, so the pool is still filled until a new life empties it.
        Assert.False(Timeline.ProgressEventNodeInPool());

        Assert.NotEmpty(DeferredEvents.Instance.Pool);
        Player.NewLife();
        Assert.Empty(DeferredEvents.Instance.Pool);
    }
}
