/*
 * Tests which jobs are on offer and who gets them. JobMarket.Draw picks the year's offers from the
 * company table and the person's majors, and a JobInstance joins a job to a brand and a salary.
 * The application test shows an offer of its own choosing, so it doesn't depend on the draw. The
 * last test goes through the whole table to find jobs that an able person couldn't start or keep.
 */
namespace Brevan.Tests;

public class JobMarketTests
{
    private static List<Company> Companies => Database.GetDatabase<CompanyDatabase>().Companys;

    [Fact]
    public void TheMarketHoldsHalfTheBrandsAndEveryJobOfThePlayersMajor()
    {
        using var game = CareerGame.At(22);
        var brands = Companies.Sum(company => company.CompanysName.Count);
        // Each brand is in or out by chance, so the count is allowed 15 percent of all brands on
        // either side of half.
        Assert.InRange(JobMarket.Draw(Companies, game.Me).Count, brands * 0.35, brands * 0.65);

        // A draw just below 1 can round up to 1 in the year's table.
        Utility.RandomSequence.Sqeuence[7] = 1;
        game.Me.Major.Add("建筑学专业");
        var offers = JobMarket.Draw(Companies, game.Me);
        var architects = Companies.Single(company => company.Jobs[0].Major == "建筑学专业");
        // With the major, chance no longer decides: each brand of this company must offer each of
        // its jobs.
        foreach (var brand in architects.CompanysName)
            Assert.All(
                architects.Jobs,
                job => Assert.Contains(offers, offer => (offer.Job, offer.Company) == (job, brand))
            );
        // The upper end of a salary range is not itself paid, hence the minus one.
        Assert.All(offers, offer => Assert.InRange(offer.Salary, offer.Job.Salary.X, offer.Job.Salary.Y - 1));
        // The sort is stable, so offers with equal pay don't upset the comparison.
        Assert.Equal(offers.OrderByDescending(offer => offer.Salary), offers);
    }

    /// <summary>
    /// The first row just meets all three demands, and each of the others misses one of them.
    /// </summary>
    [Theory]
    [InlineData(true, 42, 2, true)]
    [InlineData(false, 42, 2, false)]
    [InlineData(true, 41, 2, false)]
    [InlineData(true, 42, 1, false)]
    public void AnApplicantNeedsTheMajorTheAttributesAndTheYears(bool major, int iq, int years, bool hired)
    {
        using var game = CareerGame.At(25);
        var job = Companies.SelectMany(company => company.Jobs).Single(each => each.Name == "软件工程师");
        // The years count from a job on another ladder. Its 36,000 is also the pay that must
        // remain after a refusal.
        game.Employ("waiter");
        (game.Me.Iq, game.Me.Career.CurrentJob!.Time) = (iq, years);
        if (major)
            game.Me.Major.Add(job.Major);
        game.Press("工作");
        game.Press("跳槽");
        JobPanel.ShowDialog(new JobInstance(job, "码头云科技", 160_000));
        game.Settle();
        game.Press("申请职位");

        Assert.True(game.Shows(hired ? "恭喜入职" : "可惜"));
        Assert.Equal(hired ? 160_000 : 36_000, game.Me.Career.AnnualIncome());
        Assert.Equal(!hired, Panel.Of<JobPanel>().IsOpen);
        // The dialogs address the player as 你, which must not find its way into the history.
        Assert.DoesNotContain("你", game.Player.Records[^1]);
    }

    [Fact]
    public void AnOfferCanBeLeftWithoutApplying()
    {
        using var game = CareerGame.At(25);
        JobPanel.ShowDialog(new JobInstance(Companies[0].Jobs[0], Companies[0].CompanysName[0], 40_000));
        game.Settle();

        game.Press("x");

        Assert.False(Dialog.IsOpen);
        Assert.Null(game.Me.Career.CurrentJob);
    }

    [Fact]
    public void AnAbleGraduateCanStartOnEveryLadderAndKeepEveryJob()
    {
        using var game = CareerGame.At(23);
        game.Me.HavingStudiedAtTheUniversity = true;
        game.Me.Major =
        [
            UserInfo.DrivingLicence,
            .. Database.GetDatabase<UniversityDatabase>().Universities.SelectMany(each => each.Majors),
        ];
        Assert.All(
            Companies,
            company => Assert.True(new JobInstance(company.Jobs[0], "", 0).WouldHire(game.Me), company.NameCollection)
        );
        // Holding a job is tested for the higher rungs too, while being hired is tested for the
        // first rung alone.
        Assert.All(
            Companies.SelectMany(company => company.Jobs),
            job => Assert.False(job.IsForfeitedBy(game.Me), job.Name)
        );
    }
}
