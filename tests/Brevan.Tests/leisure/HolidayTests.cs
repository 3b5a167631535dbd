/*
 * Covers package tours, drives and fishing trips: their prices, what each one requires, and the
 * way through their dialogs. The constructor opens the holiday page before each case, so the tests
 * start by pressing a kind of trip. TripPrices is tested directly for large sums, the rest through
 * captions, with the money and the places visited compared at the end. A notice is closed with
 * Enter before the next trip is tried.
 */
namespace Brevan.Tests;

public sealed class HolidayTests : LeisureTest
{
    public HolidayTests() => Press("度假");

    [Theory]
    [InlineData(116.4f, 39.9f, 116.4f, 39.9f, 0)]
    [InlineData(116.4f, 39.9f, 121.47f, 31.23f, 1068)]
    [InlineData(-90, 10, 270, 10, 0)]
    [InlineData(33, 47, -147, -47, 20_037)]
    public void DistancesFollowTheGlobe(float x1, float y1, float x2, float y2, float kilometres) =>
        Assert.Equal(kilometres, LatitudeAndLongitude.LatitudeLongitudeDist(new(x1, y1), new(x2, y2)), tolerance: 1f);

    [Fact]
    public void HugePricesDoNotWrapRound()
    {
        const int Most = int.MaxValue;
        // Two people at twice the largest int come to four times it, which only fits if the sum is
        // made in a long.
        Assert.Equal(4L * Most, TripPrices.Package(new() { Cost = Most }, new() { Cost = Most }, 2));
        // The way costs 1.5 × 10.5 = 15.75, cut to 15, and is charged once, while the destination
        // is charged for each of the two.
        Assert.Equal(
            2L * Most + 15,
            TripPrices.Drive(new() { PricePerKilometer = 1.5f }, new() { Cost = Most }, 10.5f, 2)
        );
        Assert.Equal(2L * Most, TripPrices.Fishing(new() { Cost = Most }, 2));
    }

    [Fact]
    public void ACoupleCanThinkAgainAndThenPaysDouble()
    {
        var partner = Game.GivePartner(Appellation.Wife);
        (partner.Relationship, Game.Me.Happiness) = (95, 10);
        // Called for its effect, with the result thrown away: it uses up the year's first
        // "Vacation" before the trip is made.
        Game.Player.YearData.IsFirstDoSomething("Vacation");
        Press("环球航班");
        Game.Reachable<Dropdown>()[1].Choose(2);
        // Backs out once at the summary and once after choosing to go alone, so the earlier
        // choices must not linger when the couple finally sets off.
        Press("准备好了", "我再想想", "准备好了", "自己去", "我再想想", "准备好了", "和爱人一起去", "出发!");

        AssertShows("你和你的爱人一起去了京都");
        Assert.Equal("我和我的爱人一起去了京都", Game.Player.Records[^1]);
        // The price for two is 18,000, or 9,000 each. The relationship rises from 95 to 105, so it
        // is not cut off at 100 here.
        Assert.Equal((Savings - 18_000, 105), (Money, partner.Relationship));
        Assert.True(Game.Me.Happiness > 10);
        Assert.Equal(["京都"], Game.Player.WhereIHaveBeen);
        Game.Key(Key.Enter);
        Assert.False(Dialog.IsOpen);
    }

    /// <summary>
    /// One short of 5,500 takes no money and adds no place; the exact price is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(5_499, 5_499, 0)]
    [InlineData(5_500, 0, 1)]
    public void ATripNeedsItsWholePrice(long money, long left, int places)
    {
        Money = money;
        Game.Player.YearData.IsFirstDoSomething("Vacation");
        Press("环球航班", "准备好了", "出发!");
        Assert.Equal((left, places), (Money, Game.Player.WhereIHaveBeen.Count));
        Game.Key(Key.Enter);
        Assert.False(Game.Shows("制定旅游计划"));
    }

    [Fact]
    public void ADriveNeedsARoadCarAndAPlaceOnTheMap()
    {
        AssertRefused("自驾游", "自驾游必须有车才能进行");
        // A racing car does not count for a drive, so the refusal changes its wording but remains.
        Game.GiveCar(CarModel.F1RacingCar);
        AssertRefused("自驾游", "不能自驾游");

        Game.GiveCar(CarModel.SUV).Scrapped = true;
        // A home town that is not on the map leaves no starting point to measure from.
        Game.Me.City = "桃花源";
        Press("自驾游", "准备好了", "我再想想");
        AssertShows("无法获取玩家地点");
        Game.Key(Key.Enter);

        Game.Me.City = "北京";
        Press("自驾游", "准备好了");
        // Driving to the home town itself is 0 km, so the whole 2,600 comes from the destination.
        AssertShows("你选择了北京，距离0公里，预计花费¥2,600");
    }

    [Fact]
    public void FishingNeedsABoatAndWaitsForTheFirstPull()
    {
        AssertRefused("海钓", "海钓必须有船才能进行");
        Game.GiveBoat(YachtType.Submarine);
        AssertRefused("海钓", "不能出海钓鱼");

        var boat = Game.GiveBoat(YachtType.SeaFishingBoat);
        Press("海钓");
        // The submarine owned since the step before must be missing from the list of boats.
        Assert.Equal([boat.Name], Game.Reachable<Dropdown>()[1].Options);
        Press("准备好了", "出发!");
        // A long wait without a pull must not decide the fight: the click afterwards still finds
        // it running.
        Wait(30);
        Assert.Equal(Savings - 600, Money);

        Game.Click(300, 600);
        while (SeaFishingGame.Instance().Fight is { } fight)
        {
            // Pulls only while the line is slack, which keeps it from breaking, and goes on until
            // the game has no fight left.
            if (fight.IsSlack)
                Game.Stage.Input.KeyDown(Key.Space);
            Game.Tick();
        }

        // One pull too many must not dismiss the catch.
        Wait(0.4f);
        Game.Key(Key.Space);
        AssertShows($"你钓到了一条{Game.Player.SeaFishingKilo:F1}千克");
        Assert.True(Game.Logged("我钓到了一条"));
    }

    private void AssertRefused(string trip, string reason)
    {
        Press(trip);
        AssertShows(reason);
        Game.Key(Key.Enter);
    }
}
