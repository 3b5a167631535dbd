/*
 * Checks how a change of life status reaches the person, the canvas and the job history. The tests
 * start a game through CareerGame at a chosen age and status, act on the shared Status and
 * GameCanvas instances or press buttons by their Chinese captions, then read the person's state.
 * The career tests work on the Career object directly, and one of them restarts the game to prove
 * that the history survives saving and loading.
 */
namespace Brevan.Tests;

public class StatusTests
{
    [Theory]
    [InlineData(LifeStatus.Death, LifeStatus.Unemployed, LifeStatus.Death)]
    [InlineData(LifeStatus.Prison, LifeStatus.Student, LifeStatus.Prison)]
    [InlineData(LifeStatus.Prison, LifeStatus.Employed, LifeStatus.Prison)]
    [InlineData(LifeStatus.Prison, LifeStatus.Unemployed, LifeStatus.Unemployed)]
    [InlineData(LifeStatus.Employed, LifeStatus.Prison, LifeStatus.Prison)]
    public void TheScreenFollowsTheStatusUnlessTheSwitchIsRefused(
        LifeStatus from,
        LifeStatus asked,
        LifeStatus expected
    )
    {
        using var game = CareerGame.At(30, from);
        Status.Instance().SwitchLifeStatues(asked);

        var canvas = GameCanvas.Instance();
        Assert.Equal(expected, game.Me.LifeStatus);
        // Comparing each entry with the expected status also proves the other two inactive, so a
        // refused switch from Prison to Student must leave the prison entry as the active one.
        Assert.Equal(expected == LifeStatus.Unemployed, canvas.StatusEntry.Active);
        Assert.Equal(expected == LifeStatus.Prison, canvas.PrisonEntry.Active);
        Assert.Equal(expected == LifeStatus.Death, canvas.NewlifeEntry.Active);
    }

    [Theory]
    [InlineData(LifeStatus.Retirement, 62, true)]
    [InlineData(LifeStatus.Unemployed, 17, false)]
    public void TheWaysOnAreOpenToAdultsWithoutWork(LifeStatus status, int age, bool open)
    {
        using var game = CareerGame.At(age, status);
        game.Press("职业");
        Assert.True(Panel.Of<Occupation>().IsOpen);
        Assert.Equal(open, game.TryPress("找工作"));
    }

    [Fact]
    public void ACareerKeepsEveryJobThroughARestart()
    {
        using var game = CareerGame.At(25);
        game.Employ("waiter");
        game.Me.Career.CurrentJob!.Time = 3;
        game.Employ("courier");
        game.Me.Career.CurrentJob!.Time = 5;
        // This rank has the same id as a civil job.
        game.Me.Career.SetJob(JobType.Military, 1, "陆军", 36_000);
        // The rank starts with no time served, and this call brings it to the one year expected
        // below. The total is then 3 + 5 + 1 = 9, of which 1 is military.
        game.Me.Career.NextYear();
        game.Restart();

        var career = game.Me.Career;
        Assert.Equal("\r\n聚福楼餐厅服务员 3年\r\n追风快递快递员 5年\r\n陆军列兵 1年", career.CareerDesc());
        Assert.Equal((9, 1), (career.TotalTime(), career.TotalTime(JobType.Military)));
        Assert.Equal("陆军的列兵", career.JobDesc());
        Assert.False(career.HasJob(JobType.Normal));
    }

    [Fact]
    public void ARecordThatTheTablesNoLongerKnowIsNoJobAndLeavesNoTrace()
    {
        using var game = CareerGame.At(25);
        var career = game.Me.Career;
        // The rank id is the one used above, but the name matches no army in the tables. The
        // income of 500 is kept even so, because it is stored with the record and not looked up.
        career.SetJob(JobType.Military, 1, "御林军", 500);
        Assert.False(career.HasJob());
        Assert.Equal(("", 500), (career.CareerDesc(), career.AnnualIncome()));
        career.RemoveJob();
        Assert.Empty(career.JobDataQueue);
    }
}
