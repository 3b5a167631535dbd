/*
 * Buys a car, a yacht, an aircraft and a home, then uses those possessions to picture the will and
 * the gift, and ends with trading on the stock market. Each press finds its button on the screen
 * the previous step left open, so the presses of Back matter as much as the pictures. Visit
 * presses one button and takes one picture; Shop strings such visits into a whole purchase.
 */
namespace Brevan.Tools;

/// <summary>The possessions screen, the four markets, a gift, the will and the stock market.</summary>
internal sealed class AssetsTour : ITour
{
    private const string Back = "chevron-left";

    public void Run(HeadlessGame game, Action<string> shoot)
    {
        game.GrowTo(30);
        UserInfo.Instance.UpdateMoney(80_000_000);
        Visit("财产", "assets");
        Visit("我的汽车", "cars-empty");
        // The market is tried before the driving licence is added below, to picture the refusal;
        // Shop needs the licence to get through the same market.
        Visit("汽车市场", "car-market-refused");
        game.Key(Key.Enter);
        game.Press(Back);
        UserInfo.Instance.Me.Major.Add(UserInfo.DrivingLicence);

        // The makers are picked by position, so the car table must hold at least ten brands for
        // this index to exist.
        var brand = Database.GetDatabase<CarDatabase>().Brands[9];
        var yard = Database.GetDatabase<YachtDatabase>().YachtManufacturers[3];
        var factory = Database.GetDatabase<AircraftDatabase>().AircraftFactories[2];
        var developer = Database.GetDatabase<RealEstateDatabase>().RealEstateDeveloperses[5];
        Shop("car", "汽车市场", brand, brand.Cars[1].Name, "我的汽车");
        Shop("yacht", "船只市场", yard, yard.Yachts[0].Name, "我的船只");
        Shop("aircraft", "飞机市场", factory, factory.Aircraft[0].Name, "我的飞机");
        Shop("estate", "房产市场", developer, developer.RealEstates[1].Name, "我的房产");
        shoot("assets-owned");

        Visit("立遗嘱", "will");
        game.Press("让我再想想");
        game.Press("我的汽车");
        game.Press(brand.Cars[1].Name);
        Visit("转赠", "gift");
        game.Press(Back);
        game.Press(Back);

        game.Press("股票市场");
        // First throws when no stock is in the normal state.
        var stock = UserInfo.Instance.StockMarketDetail.Values.First(each => each.StockState == StockState.Normal);
        Visit(stock.Name, "stock");
        game.Press("买入");
        game.Press("+10");
        shoot("stock-buy");
        game.Press("确定");
        // The purchase confirmed above leaves shares to sell, and each of these dialogs is called
        // off, so the next opens on the same holding.
        foreach (var (button, name) in new[] { ("卖出", "sell"), ("全部买入", "buy-all"), ("全部卖出", "sell-all") })
        {
            Visit(button, "stock-" + name);
            game.Press("让我再想想");
        }
        game.Press(Back);
        Visit("刷新行情", "stocks");

        void Visit(string button, string picture)
        {
            game.Press(button);
            shoot(picture);
        }

        // Starts and ends on the possessions screen, which lets the calls follow one another. For
        // "car" it takes car-makers, car-market, car-offer, car-bought, car-owned and car-mine.
        void Shop(string kind, string market, Maker maker, string item, string owned)
        {
            Visit(market, kind + "-makers");
            Visit(maker.Name, kind + "-market");
            Visit(item, kind + "-offer");
            Visit("现金支付", kind + "-bought");
            game.Key(Key.Enter);
            game.Press(Back);
            game.Press(Back);
            Visit(owned, kind + "-owned");
            Visit(item, kind + "-mine");
            game.Press("我再想想");
            game.Press(Back);
        }
    }
}
