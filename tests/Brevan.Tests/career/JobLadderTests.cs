/*
 * Follows people up and down a ladder of jobs: raises, promotions, demotions, dismissal and
 * resignation. The player starts with 70 in the attributes, gets a job by its key through Employ
 * and makes requests through Ask, which goes by way of the work dialog. Moves that the player
 * doesn't request, and those of relatives, are made by calling Status directly. A request may be
 * used up for the year even when it fails, so the order of requests within a test matters.
 */
namespace Brevan.Tests;

public class JobLadderTests
{
    /// <summary>
    /// With a fixed raise of 10 percent, 40,000 becomes 44,000. 47,000 would become 51,700 but
    /// stops at 48,000, the top of the range. Someone already at the top is refused, just as with a
    /// success rate of zero.
    /// </summary>
    [Theory]
    [InlineData(100, 40_000, 44_000)]
    [InlineData(100, 47_000, 48_000)]
    [InlineData(100, 48_000, 48_000)]
    [InlineData(0, 40_000, 40_000)]
    public void ARaiseIsHeardOnceAYearAndStaysInTheRange(int successRate, int salary, int raised)
    {
        using var game = CareerGame.At(30);
        var job = game.Employ("waiter");
        (job.AskForRaiseSuccessRate, job.PercentageIncreaseRange) = (successRate, new(10, 10));
        // Set after Employ, which gives the job its own starting salary.
        game.Me.Career.CurrentJob!.Salary = salary;
        Ask(game, "申请加薪");
        Assert.Equal(raised == salary, game.Shows("拒绝了你的加薪要求"));
        Assert.Equal(raised == 44_000, game.Shows("¥44,000,增加了10.00%"));

        // The second request falls in the same year and must leave the pay alone, whether or not
        // the first succeeded.
        Ask(game, "申请加薪");
        Assert.Equal(raised, game.Me.Career.AnnualIncome());
    }

    /// <summary>
    /// The waiter needs an Eq of 30 and two years in the job. Too few years uses up the year's
    /// request, while too low an attribute or the top of the ladder leaves it open.
    /// </summary>
    [Theory]
    [InlineData("waiter", 30, 2, "餐厅领班", "你升职了", false)]
    [InlineData("waiter", 30, 1, "餐厅服务员", "拒绝了你的升职申请", false)]
    [InlineData("waiter", 29, 2, "餐厅服务员", "拒绝了你的升职申请", true)]
    [InlineData("restaurant-manager", 100, 9, "餐厅店长", "没有更高级的职位", true)]
    public void APromotionTakesAttributesAndYearsInTheJob(
        string job,
        int eq,
        int years,
        string title,
        string notice,
        bool mayAskAgain
    )
    {
        using var game = CareerGame.At(35);
        game.Employ(job);
        (game.Me.Eq, game.Me.Career.CurrentJob!.Time) = (eq, years);
        Ask(game, "申请升职");
        Assert.Equal(title, game.Me.JobTitle());
        Assert.True(game.Shows(notice));
        Assert.Equal(mayAskAgain, game.Player.YearData.IsFirstDoSomething("AskRaiseJob"));
    }

    [Fact]
    public void TheYearsOwnRequestIsRefusedSilentlyButUsesUpThePlayers()
    {
        using var game = CareerGame.At(30);
        game.Employ("waiter");
        Status.Instance().AskRaiseJob(game.Me, active: false);
        Assert.False(Dialog.IsOpen);
        // Five years would now be enough for the promotion, so the used-up request is what stops
        // it.
        game.Me.Career.CurrentJob!.Time = 5;
        Ask(game, "申请升职");
        Assert.Equal("餐厅服务员", game.Me.JobTitle());
    }

    [Fact]
    public void AForfeitedJobCostsARungAndThenTheJobWithSeverance()
    {
        using var game = CareerGame.At(30);
        game.Employ("head-waiter");
        Status.Instance().Demote(game.Me);
        Assert.Equal("餐厅领班", game.Me.JobTitle());

        // Even with an Eq of 0 the player falls one rung and not out of work, because there is
        // still a lower job.
        game.Me.Eq = 0;
        Status.Instance().Demote(game.Me);
        Assert.Equal("餐厅服务员", game.Me.JobTitle());

        (game.Me.Career.CurrentJob!.Salary, game.Me.Career.CurrentJob.Time, game.Me.BankAccount.Money) = (36_011, 4, 0);
        // There is no rung below the waiter, so the job itself goes. A twelfth of 36,011 is 3,000
        // in whole numbers, and four years in the job make 12,000.
        Status.Instance().Demote(game.Me);
        Assert.Equal(
            (null, LifeStatus.Unemployed, 12_000),
            (game.Me.JobTitle(), game.Me.LifeStatus, game.Player.Money)
        );
    }

    [Fact]
    public void AJobWithoutDismissConditionsIsNeverLost()
    {
        using var game = CareerGame.At(30);
        // An empty list must not count as conditions that are met, or an Eq of 0 would cost the
        // job.
        game.Employ("waiter").DismissConditions.Clear();
        game.Me.Eq = 0;
        Status.Instance().DisMiss(game.Me);
        Assert.True(game.Me.Career.HasJob());
    }

    [Fact]
    public void ARelativesCareerMovesOnlyInTheHistory()
    {
        using var game = CareerGame.At(5, LifeStatus.Infant);
        var (mother, money) = (game.Me.Mother!, game.Player.Money);
        // The mother passes through the same steps as the player, but they must leave no dialog
        // and change neither the player's status nor money.
        game.Employ("waiter", mother);
        (mother.Age, mother.Eq, mother.Career.CurrentJob!.Time) = (30, 50, 2);
        Status.Instance().AskRaiseJob(mother, active: false);
        mother.Eq = 0;
        Status.Instance().Demote(mother);
        mother.Career.NextYear();
        Status.Instance().Demote(mother);

        foreach (
            var line in (string[])["职位从餐厅服务员上升到餐厅领班", "职位从餐厅领班降低到餐厅服务员", "被聚福楼辞退了"]
        )
            Assert.True(game.Logged(mother.Name + line), line);
        // Checked after all her moves, so a dialog from any one of them would still be open here.
        Assert.False(Dialog.IsOpen);
        Assert.Equal((LifeStatus.Infant, money), (game.Me.LifeStatus, game.Player.Money));
    }

    [Fact]
    public void TheJobDialogCanBeLeftAndResigningIsConfirmedFirst()
    {
        using var game = CareerGame.At(30);
        game.Employ("waiter");
        game.Press("工作");
        game.Key(Key.Escape);
        Assert.False(Dialog.IsOpen);

        Ask(game, "辞职");
        game.Press("我再想想");
        Assert.True(game.Me.Career.HasJob());
        // Second thoughts close the question, so the request has to be made again.
        Ask(game, "辞职");
        game.Press("确定");
        Assert.Equal((null, LifeStatus.Unemployed), (game.Me.JobTitle(), game.Me.LifeStatus));
    }

    /// <summary>
    /// Open dialogs are closed first, since one left from an earlier request would stand in the way
    /// of the work button.
    /// </summary>
    private static void Ask(HeadlessGame game, string request)
    {
        game.CloseDialogs();
        game.Press("工作");
        game.Press(request);
    }
}
