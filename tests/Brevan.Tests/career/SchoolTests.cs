/*
 * Covers school years, study, the entrance exams and the driving licence. BeginExam sets off the
 * events of the player's age and confirms the first dialog, so the age must be set beforehand.
 * AnswerQuestion then answers the question on screen rightly or wrongly and returns false when
 * there is none. The exam tests read and shorten the game's own question list through CollegeBank.
 */
namespace Brevan.Tests;

public class SchoolTests
{
    private static List<Question> CollegeBank =>
        Database.GetDatabase<QuestionDatabase>().TheNationalCollegeEntranceExamination;

    [Fact]
    public void TheCalendarCountsDownEachStageAndEndsAtEighteen()
    {
        using var game = HeadlessGame.Start();
        // The first stage runs to fifteen and the second to eighteen, so at 14 one year is left
        // and at 15 the count starts again at three.
        foreach (var (age, school, left) in new[] { (6, "小学", 9), (14, "中学", 1), (15, "中学", 3), (17, "中学", 1) })
        {
            game.GrowTo(age);
            game.Press("学校");
            Assert.EndsWith(school, game.Me.OtherSchoolName);
            Assert.True(game.Shows($"离毕业还剩：{left}年"));
            game.Press("辍学");
            Assert.True(game.Shows("辍学失败"));
        }
        game.GrowTo(18);
        Assert.Equal(LifeStatus.Unemployed, game.Me.LifeStatus);
    }

    [Fact]
    public void StudyingCountsOnceAYearAndPaysEveryFourth()
    {
        using var game = CareerGame.At(10, LifeStatus.Student);
        game.Me.Iq = 0;
        for (var year = 1; year <= 20; year++)
        {
            var before = game.Me.Iq;
            // Clearing the flag stands for a new year. The second call below must then neither
            // count nor pay.
            game.Player.isStardhard = false;
            Status.Instance().StudyHard();
            Status.Instance().StudyHard();
            Assert.Equal(year % 4, game.Player.YearData.StartHardNum);
            // The counter runs 1, 2, 3 and back to 0, and Iq can rise only in the year it returns
            // to 0.
            Assert.InRange(game.Me.Iq - before, 0, year % 4 == 0 ? 9 : 0);
        }
        Assert.True(game.Me.Iq > 0);
    }

    /// <summary>
    /// A right answer is worth 20 points however few questions there are, so two right answers out
    /// of two give 40, not 100. An empty bank ends the exam at once with 0.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 5, 60)]
    [InlineData(5, 5, 5, 100)]
    [InlineData(2, 5, 2, 40)]
    [InlineData(0, 5, 0, 0)]
    public void AnExamAsksFiveDifferentQuestionsOrAllThereAre(int bank, int known, int asked, int score)
    {
        using var game = CareerGame.At(18, LifeStatus.Student);
        CollegeBank.RemoveRange(bank, CollegeBank.Count - bank);
        // An old score must be replaced, even when no question is asked.
        game.Player.Score = 80;
        BeginExam(game);

        HashSet<string> seen = [];
        while (game.Shows("请看题"))
        {
            Assert.DoesNotContain(game.Buttons, button => button.Shortcut == Shortcut.Back);
            // The answers are shuffled, so the texts are sorted before they are joined. Otherwise
            // a repeated question could pass as a new one.
            Assert.True(seen.Add(string.Concat(game.Texts.Order())));
            // The current question is already in the set, so the first ones up to known are
            // answered rightly.
            Assert.True(game.AnswerQuestion(rightly: seen.Count <= known));
        }
        Assert.Equal((asked, score), (seen.Count, game.Player.Score));
        Assert.True(game.Logged($"我高考考了{score}分"));
        game.Press("确定");
        game.Press("填写志愿");
        Assert.True(Panel.Of<EducationPanel>().IsOpen);
    }

    [Fact]
    public void TheResultComesAheadOfWhatWasQueuedDuringTheLastQuestion()
    {
        using var game = CareerGame.At(15, LifeStatus.Student);
        BeginExam(game);
        // Counting from 1 leaves one question open, so that the other dialog is queued while it is
        // showing.
        for (var question = 1; question < Exam.QuestionCount; question++)
            game.AnswerQuestion(rightly: true);
        Dialog.ShowResultDialog("meanwhile", "", Display.AddLast);
        game.AnswerQuestion(rightly: true);

        Assert.True(game.Shows("你考了100分"));
        Assert.True(game.Logged("我开始上高中了"));
        game.Press("确定");
        Assert.Contains("meanwhile", game.Texts);
    }

    [Fact]
    public void DeathEndsTheExam()
    {
        using var game = CareerGame.At(18, LifeStatus.Student);
        BeginExam(game);
        game.Me.LifeStatus = LifeStatus.Death;
        // This answer must bring neither another question nor a result.
        game.AnswerQuestion(rightly: true);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void TheRightAnswerStandsAnywhere()
    {
        using var game = HeadlessGame.Start();
        var places = Enumerable
            .Range(0, 400)
            .CountBy(_ => Array.FindIndex(CollegeBank[0].ShuffledAnswers(), answer => answer.IsRight))
            .ToList();
        Assert.Equal(4, places.Count);
        Assert.All(places, place => Assert.InRange(place.Value, 70, 130));
    }

    /// <summary>
    /// With 1,999 no question is asked and nothing is paid. From 2,000 on the fee is gone even
    /// after a wrong answer.
    /// </summary>
    [Theory]
    [InlineData(1999, true, 1999, false)]
    [InlineData(2000, false, 0, false)]
    [InlineData(2000, true, 0, true)]
    public void TheLicenceTakesTheFeeAndARightAnswer(int money, bool rightly, int left, bool licensed)
    {
        using var game = CareerGame.At(20);
        game.Me.BankAccount.Money = money;
        game.Press("活动");
        game.Press("驾照");
        game.Press("报名参加");
        Assert.Equal(money >= 2000, game.AnswerQuestion(rightly));
        Assert.Equal((left, licensed), (game.Player.Money, new Condition(game.Me).HasDrivingLicense()));

        game.CloseDialogs();
        // The activities panel is still open beneath the dialogs, so the licence can be pressed
        // directly.
        game.Press("驾照");
        Assert.Equal(licensed, game.Shows("你已经拿到驾照0年了"));
    }

    private static void BeginExam(HeadlessGame game)
    {
        Status.Instance().CallBackByAgeUpdate();
        game.Settle();
        game.Key(Key.Enter);
    }
}
