/*
 * Plays the game without a window, either as whole lives through Lifetime or step by step in a
 * HeadlessGame that the test starts and disposes. The stepwise tests set up a life through Me and
 * Player, press buttons by caption, and read back labels, markers or attributes. Tick advances the
 * frames, on which the fading of labels depends.
 */
namespace Brevan.Tests;

public sealed class MainScreenTests
{
    [Fact]
    public void The_same_seed_gives_the_same_life()
    {
        var options = new PlayOptions(PlayStyle.Steady) { History = true, UntilAge = 40 };
        var history = Lifetime.Play(7, options).History;

        // Seed 8 guards against a history that does not depend on the seed at all.
        Assert.Equal(history, Lifetime.Play(7, options).History);
        Assert.NotEqual(history, Lifetime.Play(8, options).History);
    }

    [Theory]
    [InlineData(PlayStyle.Steady, SystemLanguage.English)]
    [InlineData(PlayStyle.Wild, SystemLanguage.ChineseTraditional)]
    public void A_whole_life_plays_without_a_fault(PlayStyle style, SystemLanguage language) =>
        Assert.Empty(new PlaySummary([Lifetime.Play(3, new PlayOptions(style, language, Adult: true))]).Faults);

    [Fact]
    public void Closing_the_window_saves_unless_the_year_is_unanswered()
    {
        using var game = HeadlessGame.Start();
        game.GrowTo(13);
        game.Player.UpdateMoney(777);
        var (name, money) = (game.Me.Name, game.Player.Money);
        game.Restart();
        Assert.Equal((name, 13, money), (game.Me.Name, game.Me.Age, game.Player.Money));

        // The year of the first exam always asks something.
        game.GrowTo(14);
        // The question stays unanswered, so the restart returns to the life at 14 and the year
        // just begun is lost.
        game.NextYear();
        game.Restart();
        Assert.Equal(14, game.Me.Age);
    }

    /// <summary>
    /// The ages sit on either side of a limit: 娱乐 opens at 10, 图书馆 at 14, and 驾照 is still open at
    /// 60 but closed at 61.
    /// </summary>
    [Theory]
    [InlineData(9, "娱乐", false)]
    [InlineData(10, "娱乐", true)]
    [InlineData(13, "图书馆", false)]
    [InlineData(14, "图书馆", true)]
    [InlineData(17, "驾照", false)]
    [InlineData(60, "驾照", true)]
    [InlineData(61, "驾照", false)]
    public void Activities_open_with_age(int age, string entry, bool open)
    {
        using var game = HeadlessGame.Start();
        game.Me.Age = age;
        game.Press("活动");
        Assert.Equal(open, game.TryPress(entry));
    }

    [Fact]
    public void The_low_marker_stays_until_a_value_is_healthy_again_and_says_what_is_wrong()
    {
        using var game = HeadlessGame.Start();
        var marker = game.Reachable<AttributeBar>()[0].Get<Button>("Marker/GT");
        // The marker appears at 10 and goes only above 30, so the order counts: 11 reached from 50
        // shows nothing, while 30 reached from 10 still shows it. Select is lazy, so the updates
        // run at ToList below. UpdateHappiness takes a difference, hence the subtraction.
        var shown = ((int[])[50, 11, 10, 30, 31, 5]).Select(value =>
        {
            game.Player.UpdateHappiness(value - game.Me.Happiness);
            return marker.Active;
        });
        Assert.Equal([false, false, true, true, false, true], shown.ToList());

        game.Press(marker);
        game.Settle();
        Assert.True(game.Shows("心情太低，可能会抑郁。"));
        Assert.True(game.Shows("5%"));
    }

    [Fact]
    public void A_change_to_an_attribute_is_told_as_the_number_applied_and_then_fades()
    {
        using var game = HeadlessGame.Start();
        var change = game.Reachable<AttributeBar>()[1].Get<Label>("Bar/Change");
        // Starting from 50 leaves room for changes both ways, and the 90 ticks let the label of
        // this one fade.
        game.Player.UpdateHealth(50 - game.Me.Health);
        game.Tick(90);
        game.Player.UpdateHealth(6);
        game.Tick();
        Assert.Equal(("+6", true), (change.Text, change.Active));
        game.Tick(90);
        Assert.False(change.Active);

        // Behind a dialog the changes add up, and are told when it closes.
        Dialog.ShowTapDialog("", "", "", DialogStyle.General);
        game.Settle();
        game.Player.UpdateHealth(-5);
        game.Player.UpdateHealth(2);
        game.Tick(5);
        Assert.False(change.Active);
        game.Key(Key.Enter);
        game.Settle();
        // Losing 5 and gaining 2 is told as 3 lost, written with the minus sign U+2212 and not a
        // hyphen.
        Assert.Equal(("\u22123", true), (change.Text, change.Active));
        game.Tick(90);

        // What a full bar cannot take was not applied, and is not told.
        game.Player.UpdateHealth(100);
        // The label for filling the bar has to fade first, or the last check would see that one.
        game.Tick(90);
        game.Player.UpdateHealth(10);
        Assert.False(change.Active);
    }

    [Fact]
    public void A_typed_name_in_the_history_is_never_markup()
    {
        using var game = HeadlessGame.Start();
        HistoryRecord.Append("a <b>b</b>");
        HistoryRecord.AppendTitle("</b><color=red>c");
        Assert.Equal(["a <b>b</b>", "</b><color=red>c"], game.Texts.Where(text => text.Contains('<')));
        Assert.DoesNotContain(game.Reachable<Label>(), label => label.Rich);
    }

    [Fact]
    public void Reversing_a_sterilisation_restores_fertility()
    {
        using var game = HeadlessGame.Start();
        game.Me.PregnancyProbability = 37;
        game.Player.UpdateMoney(10_000);
        // The same button performs the operation and reverses it: the first pass gives 0, and the
        // second must bring back the 37 set above, not some default. Neither pass runs before
        // ToList.
        var fertility = Enumerable
            .Range(0, 2)
            .Select(_ =>
            {
                PlayerInfo.ShowLigationPanel();
                game.Settle();
                game.Press("进行手术");
                return game.Me.PregnancyProbability;
            });
        Assert.Equal([0, 37], fertility.ToList());
    }
}
