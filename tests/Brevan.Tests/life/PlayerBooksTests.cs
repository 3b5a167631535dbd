/*
 * Checks the player's yearly accounts: the standard of living, the bill of expenses, the pension
 * and loans. Most tests set up a salary with Employ, run Player.Annualcost and then read the
 * income and expenditure dictionaries it fills, along with the money left. The loan tests work on
 * the bank account directly, and a request for a loan also goes through the screen because it is
 * answered by a callback.
 */
namespace Brevan.Tests;

public sealed class PlayerBooksTests : PlayerTest
{
    /// <summary>
    /// Joins the items in the order the dictionary lists them, so comparing this text checks order
    /// as well as amounts.
    /// </summary>
    private static string Expenses =>
        string.Join(' ', Player.ExpenditureDictionary.Select(item => item.Key + item.Value));

    /// <summary>
    /// Salary counts only with a job, and 50,000 is the first step above destitute. From 40 on,
    /// savings under 100,000 also mean destitute, while at 39 an empty account does no harm.
    /// Military service takes 5,000,000 from ultrahigh down to high.
    /// </summary>
    [Theory]
    [InlineData(39, false, 300_000, Fortune, LifeStatus.Unemployed, StandardOfLiving.Destitute)]
    [InlineData(30, true, 49_999, Fortune, LifeStatus.Employed, StandardOfLiving.Destitute)]
    [InlineData(39, true, 50_000, 0, LifeStatus.Employed, StandardOfLiving.Low)]
    [InlineData(40, true, 300_000, 99_999, LifeStatus.Employed, StandardOfLiving.Destitute)]
    [InlineData(40, true, 200_000, 100_000, LifeStatus.Employed, StandardOfLiving.Medium)]
    [InlineData(30, true, 5_000_000, 0, LifeStatus.Employed, StandardOfLiving.Ultrahigh)]
    [InlineData(30, true, 5_000_000, 0, LifeStatus.MilitaryService, StandardOfLiving.High)]
    [InlineData(65, false, 0, Fortune, LifeStatus.Retirement, StandardOfLiving.Destitute)]
    public void TheStandardOfLivingFollowsIncomeAgeAndSavings(
        int age,
        bool hasJob,
        long salary,
        long money,
        LifeStatus status,
        StandardOfLiving expected
    ) => Assert.Equal(expected, LivingCosts.StandardFor(age, hasJob, salary, money, status));

    [Fact]
    public void AFamilysBillListsEveryItemInOrderAndIsPaid()
    {
        Employ(240_000);
        Me.Father!.LifeStatus = Me.Mother!.LifeStatus = LifeStatus.Retirement;
        _ = new Person(Gender.Male, 3, Me, null);
        _ = new Person(Gender.Male, 18, Me, null);
        _ = new Person(Gender.Female, 2, Me, null) { LifeStatus = LifeStatus.Death };
        var car = Database.GetDatabase<CarDatabase>().Brands[0].Cars[0];
        car.MonthExpense = 6_000;
        Me.Cars.Add(new CarData(car.Name, car.InstanceID, 0, car.Model));
        // This car's ID is not in the catalogue. The bill still shows 6000 for upkeep, so a car
        // that cannot be found costs nothing and stops nothing.
        Me.Cars.Add(new CarData("不在目录里", int.MaxValue, 0, car.Model));

        Player.Annualcost();

        Assert.Equal(
            "个人所得税48000 餐饮费用45000 孩子日常费用56000 老人赡养费72000 养老保险24000 房租6000 车辆保养费6000",
            Expenses
        );
        // The seven items add up to 257,000. Tax is a fifth of the salary and the pension
        // contribution a tenth, which is also credited to the pension account.
        Assert.Equal(Fortune + 240_000 - 257_000, Player.Money);
        Assert.Equal((24_000, 1), (Me.BankAccount.Pension, Me.BankAccount.YearsOfPensionPayment));
    }

    [Fact]
    public void AChildPaysNothingEvenForRetiredParents()
    {
        (Me.Age, Me.LifeStatus, Me.Father!.LifeStatus) = (10, LifeStatus.Student, LifeStatus.Retirement);
        Player.Annualcost();
        // The salary entry exists with a value of 0; reading a missing key this way would throw.
        Assert.Equal(("", 0, Fortune), (Expenses, Player.IncomeDictionary["年薪"], Player.Money));
    }

    /// <summary>
    /// A contribution of 200,000 on 3,000,000 is less than the tenth paid on 240,000, so it does
    /// not keep growing with salary. At 60, 14 years of payment give nothing, and 15 give 100,000,
    /// a fifteenth of the 1,500,000 saved.
    /// </summary>
    [Theory]
    [InlineData(59, 20, 0, 200_000)]
    [InlineData(60, 14, 0, 0)]
    [InlineData(60, 15, 100_000, 0)]
    public void ThePensionIsPaidInUntilSixtyAndOutAfterFifteenYears(
        int age,
        int yearsPaid,
        long income,
        long contribution
    )
    {
        Employ(3_000_000);
        (Me.Age, Me.BankAccount.Pension, Me.BankAccount.YearsOfPensionPayment) = (age, 1_500_000, yearsPaid);
        Player.Annualcost();
        Assert.Equal(income, Player.IncomeDictionary.GetValueOrDefault("退休工资"));
        Assert.Equal(contribution, Player.ExpenditureDictionary.GetValueOrDefault("养老保险"));
    }

    /// <summary>
    /// With a salary of 100,000 the value must stay below 400,000, and moral must be above 50.
    /// </summary>
    [Theory]
    [InlineData(399_999, 51, null)]
    [InlineData(400_000, 51, "原因：收入过低")]
    [InlineData(399_999, 50, "原因：信用过低")]
    public void ALoanNeedsIncomeAndCredit(long value, int moral, string? refusal)
    {
        Employ(100_000);
        Me.Moral = moral;
        // This loan alone exceeds the limit, so earlier debt does not count towards it. It takes
        // index 0, which puts a granted loan at index 1.
        Me.BankAccount.UnconditionalLoan("助学", 600_000, Me);
        (bool Granted, Loan? Loan)? answer = null;

        Open(() => Me.BankAccount.Loan("房子", value, Me, (granted, _, _, loan) => answer = (granted, loan)));

        Assert.Equal((refusal is null, Me.BankAccount.Loans.ElementAtOrDefault(1)), answer);
        Assert.Equal(Fortune, Player.Money);
        Assert.All(Me.BankAccount.Loans, loan => Assert.Equal(-1, loan.AssetId));
        if (refusal is not null)
            AssertShows(refusal);
    }

    [Fact]
    public void LoansAreRepaidNewestFirstAndForcedInTheSixteenthYear()
    {
        var account = Me.BankAccount;
        account.Money = 450;
        foreach (var value in (long[])[100, 200, 300, 0])
            account.UnconditionalLoan("汽车", value, Me);

        account.ProgressLoan(Me);
        // From 450, the loans of 0 and 300 are repaid first, leaving 150. That is too little for
        // 200, which is passed over, and 100 is repaid, leaving 50.
        Assert.Equal((50, 58, 200), (account.Money, Me.Happiness, Assert.Single(account.Loans).Value));

        for (var year = 2; year <= 15; year++)
            account.ProgressLoan(Me);
        Assert.Single(account.Loans);
        account.ProgressLoan(Me);
        // The sixteenth call takes the 200 whatever the balance, so 50 becomes -150.
        Assert.Equal((-150, 0), (account.Money, account.Loans.Count));
        Assert.Contains("强制还款", Player.Records[^1]);
    }
}
