/*
 * Settles the player's year in one pass: Annualcost empties both dictionaries, books the income,
 * fixes the standard of living and then charges for living and belongings. Earn and Spend write a
 * line of the bill and move the same amount of money together, so the two stay in step. The
 * standard must be set before PayForLiving, which takes its prices from it.
 */
namespace Brevan;

// The yearly books: what comes in, what goes out, and the bill that lists both.
public sealed partial class UserInfo
{
    private const int PensionAge = 60;
    private const int YearsToEarnPension = 15;
    private const double PensionShare = 0.1;
    private const int LargestPensionContribution = 200_000;
    private const int SupportsParentsFromAge = 23;
    private const int PaysForPetsFromAge = 24;

    public void Annualcost()
    {
        IncomeDictionary.Clear();
        ExpenditureDictionary.Clear();

        var salary = Me.Career.AnnualIncome();
        Earn(L.GetString("年薪"), salary);
        // The pension pays a fifteenth of the fund a year: 150,000 gives 10,000.
        if (Me.Age >= PensionAge && Me.BankAccount.YearsOfPensionPayment >= YearsToEarnPension)
            Earn(L.GetString("退休工资"), Me.BankAccount.Pension / YearsToEarnPension);

        // Money already includes this year's income: at 45, savings of 60,000 and a salary of
        // 50,000 reach the 100,000 expected in middle age.
        Standard = LivingCosts.StandardFor(Me.Age, Me.Career.HasJob(), salary, Money, Me.LifeStatus);
        PayForLiving(salary);
        PayForBelongings();
    }

    private void PayForLiving(long salary)
    {
        var costs = LivingCosts.Of(Standard);
        var hasJob = Me.Career.HasJob();
        // A child who died young is neither fed nor housed.
        var minors = Me.LivingChildren().Count(child => !child.IsAdult);

        if (isGraduate || Me.LifeStatus == LifeStatus.Unemployed)
            Spend(L.GetString("水电煤气物业费"), costs.Utilities);
        // The tax falls on the salary alone; a pension is not taxed.
        Spend(L.GetString("个人所得税"), (long)(salary * costs.TaxRate));
        if (hasJob)
            Spend(L.GetString("餐饮费用"), costs.Food);
        Spend(L.GetString("孩子日常费用"), minors * costs.PerChild);
        if (hasJob || Me.Age >= SupportsParentsFromAge)
        {
            var retired = new[] { Me.Father, Me.Mother }.Count(parent => parent?.LifeStatus == LifeStatus.Retirement);
            Spend(L.GetString("老人赡养费"), retired * costs.PerRetiredParent);
        }

        if (salary > 0 && Me.Age < PensionAge)
        {
            // A tenth of the salary, so 120,000 pays 12,000; the cap is reached at 2,000,000.
            var contribution = (int)Math.Min(LargestPensionContribution, salary * PensionShare);
            Me.BankAccount.PayPension(contribution);
            Spend(L.GetString("养老保险"), contribution);
        }

        // Without a house, rent is counted per minor child: two cost 12,000, and none cost
        // nothing.
        if (Me.RealEstates.Count == 0)
            Spend(L.GetString("房租"), minors * LivingCosts.RentPerChild);
        else
            Spend(L.GetString("房屋保养"), Me.RealEstates.Count * LivingCosts.UpkeepPerHouse);
    }

    private void PayForBelongings()
    {
        SpendOnEach(L.GetString("车辆保养费"), Me.Cars, id => Database.Find<CarDatabase>()?.FindCar(id)?.MonthExpense);
        SpendOnEach(
            L.GetString("船只保养费"),
            Me.Yachts,
            id => Database.Find<YachtDatabase>()?.FindYacht(id)?.YearExpense
        );
        if (Me.Age >= PaysForPetsFromAge)
        {
            var living = Me.LivingPets();
            SpendOnEach(L.GetString("宠物花费"), living, id => Database.Find<PetDatabase>()?.FindPet(id)?.YearExpense);
        }
        SpendOnEach(
            L.GetString("私人飞机保养费"),
            Me.Aircraft.Where(aircraft => !aircraft.Scrapped),
            id => Database.Find<AircraftDatabase>()?.FindAircraft(id)?.YearExpense
        );
    }

    private void Earn(string item, long amount)
    {
        // The label is the key, so two items with one label would leave a single line on the bill
        // though both amounts move.
        IncomeDictionary[item] = amount;
        UpdateMoney(amount);
    }

    private void Spend(string item, long amount)
    {
        // A zero cost gets no line, unlike a zero income, which Earn still lists.
        if (amount == 0)
            return;
        ExpenditureDictionary[item] = amount;
        UpdateMoney(-amount);
    }

    /// <summary>
    /// A belonging whose catalogue entry is not found costs nothing.
    /// </summary>
    private void SpendOnEach(string item, IEnumerable<AssetData> owned, Func<int, long?> upkeepByCatalogueId) =>
        Spend(item, owned.Sum(asset => upkeepByCatalogueId(asset.InstanceId) ?? 0));
}
