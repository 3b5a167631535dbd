/*
 * Plays purchases through the market screens, in cash and on credit, and checks who is let in and
 * what is sold. Goods feeds the same two payment tests with one item from each of the four
 * markets. The player starts as the adult of the base class, with a driving licence added here;
 * tests then change money, job, age or licence to reach a refusal or a sale.
 */
namespace Brevan.Tests;

public sealed class MarketTests : AdultLife
{
    public MarketTests() => Me.Major.Add(UserInfo.DrivingLicence);

    /// <summary>
    /// Market, maker, item, and the measure word that the history line puts before the item.
    /// </summary>
    public static TheoryData<string, string, string, string> Goods =>
        new()
        {
            { "汽车市场", "麻雀汽车", "麻雀·豆豆", "一辆" },
            { "船只市场", "老港船厂", "老港·白鹭", "一艘" },
            { "飞机市场", "蒲公英航空器", "蒲公英·绒球", "一架" },
            { "房产市场", "安巷置业", "青年开间", "一套" },
        };

    /// <summary>
    /// Joins all four kinds, so a single entry also proves that nothing of another kind was bought.
    /// </summary>
    private static List<AssetData> Owned => [.. Me.Cars, .. Me.Yachts, .. Me.Aircraft, .. Me.RealEstates];

    [Theory]
    [MemberData(nameof(Goods))]
    public void CashBuysAtThePriceOnTheRowAndNotAYuanLess(string market, string maker, string item, string counter)
    {
        Press(market, maker);
        var row = Game.Buttons.Single(button => button.Caption == item).Tree().OfType<Label>();
        // Reads the price off the row, so "¥85,000" becomes 85000 and the test needs no prices of
        // its own.
        var price = long.Parse(row.Single(label => label.Text.StartsWith('¥')).Text[1..].Replace(",", ""));

        SetMoney(price - 1);
        Press(item, "现金支付");
        AssertShows("你所拥有的钱不足以支付费用");
        Assert.Empty(Owned);
        Game.Key(Key.Enter);

        SetMoney(price);
        Press(item, "现金支付");
        Assert.Equal((0, item, price), (Player.Money, Assert.Single(Owned).Name, Owned[0].Price));
        AssertLastHistory($"我买了{counter}{item}");
    }

    [Theory]
    [MemberData(nameof(Goods))]
    public void CreditNeedsASalaryAndTiesTheLoanToThePurchase(string market, string maker, string item, string counter)
    {
        (Me.Career.CurrentJob, Me.Moral) = (null, 80);
        // The same 5 yuan must be left after the purchase, which shows that credit takes no cash.
        SetMoney(5);
        Press(market, maker, item, "申请贷款");
        AssertShows("原因：收入过低");
        Assert.Empty(Owned);
        Game.Key(Key.Enter);

        Me.Career.CurrentJob = new JobData { Salary = 100_000 };
        Press(item, "申请贷款");
        var (asset, loan) = (Assert.Single(Owned), Assert.Single(Me.BankAccount.Loans));
        Assert.Equal((5, asset.Price, asset.AssetId), (Player.Money, loan.Value, loan.AssetId));
        AssertLastHistory($"我贷款买了{counter}{item}");
    }

    /// <summary>
    /// At 17 the age is named with or without a licence, so age is checked first; 18 is old enough.
    /// </summary>
    [Theory]
    [InlineData(17, true, "原因：年龄不足")]
    [InlineData(17, false, "原因：年龄不足")]
    [InlineData(30, false, "原因：未获得驾驶证")]
    [InlineData(18, true, "麻雀汽车")]
    public void TheCarMarketAdmitsLicensedAdults(int age, bool licensed, string shown)
    {
        Me.Age = age;
        if (!licensed)
            Me.Major.Clear();
        Press("汽车市场");
        AssertShows(shown);
    }

    /// <summary>
    /// A water scooter alone does not reach the island, whatever the payment; a speedboat does, and
    /// so does an aircraft.
    /// </summary>
    [Theory]
    [InlineData(YachtType.WaterScooter, false, "现金支付", false)]
    [InlineData(YachtType.WaterScooter, false, "申请贷款", false)]
    [InlineData(YachtType.WaterScooter, true, "申请贷款", true)]
    [InlineData(YachtType.Speedboat, false, "现金支付", true)]
    public void AnIslandNeedsAWayToGetThere(YachtType boat, bool aircraft, string payment, bool sold)
    {
        // Money and salary are ample, so only the means of travel can decide the sale.
        SetMoney(1_000_000_000);
        (Me.Career.CurrentJob, Me.Moral) = (new JobData { Salary = 100_000_000 }, 80);
        Me.AddAsset(new YachtData("boat", 0, 1, boat));
        if (aircraft)
            Me.AddAsset(new AircraftData("plane", 0, 1, AircraftType.Helicopter));

        Press("房产市场", "远潮海岸", "海鸥小岛", payment);
        AssertShows(sold ? "喜获新房海鸥小岛" : "你必须拥有私人飞机");
        Assert.Equal(sold ? 1 : 0, Me.RealEstates.Count);
    }

    /// <summary>
    /// 1,239,999 holds 123 whole ten thousands, giving 1,230,000; rounding to the nearest would
    /// give 1,240,000.
    /// </summary>
    [Fact]
    public void AnOfferIsRoundedDownToTenThousands() =>
        Assert.Equal(1_230_000, new RealEstate { PriceRange = new(1_239_999, 1_240_000) }.DrawOffer());
}
