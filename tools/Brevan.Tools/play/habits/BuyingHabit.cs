namespace Brevan.Tools;

/// <summary>Buys a modest car and a flat once the savings allow, and puts a little into shares now and then.</summary>
internal sealed class BuyingHabit : IHabit
{
    private const int YearsBetweenTrades = 5;

    public void EachYear(HeadlessGame game)
    {
        var (me, money) = (game.Me, game.Player.Money);
        var brand = Database.GetDatabase<CarDatabase>().Brands[1];
        var developer = Database.GetDatabase<RealEstateDatabase>().RealEstateDeveloperses[0];
        var (car, flat) = (brand.Cars[1], developer.RealEstates[1]);
        if (me.Age < 18)
            return;

        if (me.Cars.Count == 0 && money > 2 * car.Price && me.Major.Contains(UserInfo.DrivingLicence))
            Follow("财产", "汽车市场", brand.Name, car.Name, "现金支付");
        else if (me.RealEstates.Count == 0 && money > flat.PriceRange.Y)
            Follow("财产", "房产市场", developer.Name, flat.Name, "现金支付");
        else if (me.Age % YearsBetweenTrades == 0 && money > car.Price)
            Follow(
                "财产",
                "股票市场",
                game.Random.GetItems([.. game.Player.StockMarketDetail.Keys], 1)[0],
                "买入",
                "+10",
                "确定"
            );

        // A refusal on the way, such as a suspended stock, ends the errand.
        void Follow(params string[] buttons) => _ = buttons.All(game.TryPress);
    }
}
