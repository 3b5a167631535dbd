/*
 * Drives the quiz show through its panel: an application or invitation, the questions, the clock,
 * the help and the second chance. Begin accepts an invitation and answers a given number of
 * questions, which leaves the show at the point a test needs. Time is then moved on with Wait, to
 * just before and just after a limit.
 */
namespace Brevan.Tests;

public sealed class QuizShowTests : LeisureTest
{
    private const string Help = "去掉一个错误答案";
    private const string TimedOut = "答题超时，无法获得奖金";

    /// <summary>
    /// The prize at 14 answers agrees with doubling from 4,000 at 5, as 4,000 × 2^9 = 2,048,000.
    /// The fifteenth answer jumps to 65,536,000.
    /// </summary>
    [Theory]
    [InlineData(5, 4_000)]
    [InlineData(14, 2_048_000)]
    [InlineData(15, 65_536_000)]
    public void ThePrizeGrowsWithEachAnswer(int answers, long prize)
    {
        // A debt of 1 shows that an invitation needs no money and that the prize is added to the
        // balance.
        Money = -1;
        Begin(answers);
        Game.TryPress("还是算了吧");
        AssertShows($"¥{prize:N0}");
        Assert.Equal((prize - 1, answers == 15), (Money, Game.Player.HasGetSuperBrainBigReward));
    }

    [Fact]
    public void OnlyTheYearsFirstApplicationCountsAndItCostsTheFee()
    {
        // An application may be turned down, so it is repeated until the confirm button appears.
        // New year data makes each try the year's first.
        do
        {
            Game.CloseDialogs();
            Game.Player.YearData = new();
            SuperBrainPanel.Instance().EnterSuperBrain();
            Game.Settle();
        } while (!Game.TryPress("确定"));
        Assert.Equal(Savings - 2_000, Money);

        Game.CloseDialogs();
        Press("娱乐", "超级大脑");
        AssertShows("您未通过审批");
    }

    [Fact]
    public void TheSecondChanceKeepsThePrizeAndComesOnce()
    {
        Begin(5);
        Press("继续");
        Game.AnswerQuestion(rightly: false);
        Press("复活再战");
        Wait(Intermission.Seconds + 1);
        Game.AnswerQuestion(rightly: true);
        // 4,000 for five answers has become 8,000 for six, so the wrong answer did not lower the
        // prize.
        AssertShows("当前奖金数：¥8,000");

        Press("继续");
        Game.AnswerQuestion(rightly: false);
        Assert.False(Game.Shows("复活再战"));
        Press("下次再说");
        Assert.Equal(Savings, Money);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 20)]
    [InlineData(6, 19)]
    [InlineData(14, 17)]
    public void TheClockRunsOnlyWhileItsQuestionCanBeAnswered(int answers, int seconds)
    {
        Begin(answers);
        Game.TryPress("继续");
        // A dialog covers the question, and the 60 seconds spent behind it must not count. Enter
        // then closes it.
        Dialog.ShowNoMoneyDialog();
        Wait(60);
        Game.Key(Key.Enter);
        Wait(seconds - 1);
        Assert.False(Game.Logged("答题超时了"));
        Wait(seconds == 0 ? 60 : 1.5f);
        Assert.Equal(seconds > 0, Game.Shows(TimedOut));
    }

    [Fact]
    public void TheHelpStopsTheClockAndTakesAWrongAnswerAway()
    {
        Begin(3);
        Wait(18);
        Press(Help);
        Wait(Intermission.Seconds + 0.5f);
        Assert.Equal(3, Game.Buttons.Count);
        // The 18 seconds before the help and these 2 make up the 20 allowed.
        Wait(2);
        AssertShows(TimedOut);
    }

    [Fact]
    public void AShowLostDuringTheHelpsPauseEndsOnce()
    {
        Begin(3);
        Press(Help, "x");
        Assert.True(Game.AnswerQuestion(rightly: false));
        Wait(60);
        Press("下次再说");
        Assert.False(Dialog.IsOpen || Game.Logged("答题超时了"));
    }

    [Fact]
    public void QuestionsRepeatOnlyWhenTheBankIsSpent()
    {
        var bank = new QuestionDatabase { SuperBrainQuestions = [new(), new(), new()] };
        List<Question> asked = [];
        // Three questions cannot fill five turns, so the fourth and fifth must repeat.
        while (asked.Count < 5)
            asked.Add(bank.RandomSuperBrainQuestions(asked));
        Assert.Equal(3, asked.Take(3).Distinct().Count());
    }

    /// <summary>Accepts an invitation and gives some right answers.</summary>
    private void Begin(int answers)
    {
        SuperBrainPanel.Instance().FreeToEnterSuperBrain();
        Game.Settle();
        Press("参加", "确定");
        for (var given = 0; given < answers; given++)
        {
            Game.TryPress("继续");
            Assert.True(Game.AnswerQuestion(rightly: true));
        }
    }
}
