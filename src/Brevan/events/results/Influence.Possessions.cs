/*
 * Adds cars, homes and pets to the player's lists, sells off the cars and homes, and sets the
 * trend that a stock follows next. Ids from the content are looked up in the databases, and a gift
 * or stock result stops without effect when a lookup finds nothing. StockNextTrendScene only
 * resolves a trend and then hands over to StockNextTrend.
 */
using System.ComponentModel;

namespace Brevan;

// Gifts and forced sales, news that steers a stock, and pets. Gifts cost nothing and write no history.
public static partial class Influence
{
    /// <summary>
    /// Excluded by the draw, so a new pet starts with a bond of 0 to 9.
    /// </summary>
    private const int NewPetBondLimit = 10;

    [Description("获得车")]
    public static void GetCar(CarPara car)
    {
        var brand = Database.Find<CarDatabase>()?.Brands.Find(brand => brand.InstanceId == car.Brand);
        if (brand?.Cars.Find(model => model.InstanceID == car.Car) is { } found)
            Me.Cars.Add(new CarData(found.Name, found.InstanceID, found.Price, found.Model));
    }

    [Description("获得房地产")]
    public static void GetRealEstate(RealEstatePara realEstate)
    {
        var developer = Database
            .Find<RealEstateDatabase>()
            ?.RealEstateDeveloperses.Find(developer => developer.InstanceId == realEstate.Developers);
        if (developer?.RealEstates.Find(home => home.InstanceID == realEstate.RealEstate) is { } found)
            Me.RealEstates.Add(found.Acquire(DrawInclusive(found.PriceRange)));
    }

    /// <summary>At the catalogue's prices; what the catalogue no longer lists fetches its present value.</summary>
    [Description("卖出所有资产")]
    public static void SellAllCarsAndhouse()
    {
        foreach (var car in Me.Cars)
            Player.UpdateMoney(Database.Find<CarDatabase>()?.FindCar(car.InstanceId)?.Price ?? car.Price);
        foreach (var home in Me.RealEstates)
        {
            // Null when the database or the home is missing; the pattern below then fails and
            // home.Price is used. Otherwise the sale draws from low up to, but not including,
            // high.
            var range = Database.Find<RealEstateDatabase>()?.FindRealEstate(home.InstanceId)?.PriceRange;
            Player.UpdateMoney(range is var (low, high) ? Host.Current.Random.Next(low, high) : home.Price);
        }
        // Emptied only after both loops, since changing a list while foreach walks it throws; left
        // full, the same assets could be sold again.
        Me.Cars.Clear();
        Me.RealEstates.Clear();
    }

    [Description("股票下一次涨跌幅趋势")]
    public static void StockNextTrend(StockPara stock, StockTrend trend)
    {
        // The player's market detail is keyed by company name, not by id, so the row is needed
        // first.
        var company = Database.Find<StockMarketDatabase>()?.Stocks.Find(row => row.InstanceId == stock.StockInstanceId);
        if (company is not null)
            Player.StockMarketDetail.GetValueOrDefault(company.CompanyName)?.Follow(trend);
    }

    [Description("股票下一次涨跌幅趋势情景")]
    public static void StockNextTrendScene(StockPara stock, StockTrendPara trend)
    {
        var trends = Database.Find<StockMarketDatabase>()?.StockTrends;
        if (trends?.Find(row => row.InstanceId == trend.StockTrendInstanceId) is { } found)
            StockNextTrend(stock, found);
    }

    [Description("给一只宠物")]
    public static void GiveAPet(PetPara pet, Vector2Int age, SpecialGender gender)
    {
        var table = Database.Find<PetDatabase>();
        if (table?.FindPet(pet.Pet) is not { } species || table.FindPetCollection(pet.PetType) is not { } category)
            return;
        // Neutral asks for a random gender; the cast relies on the other values having the same
        // numbers in both enums.
        var sex = gender == SpecialGender.Neutral ? Person.RandomGender() : (Gender)gender;
        var owned = category.NewPet(
            species,
            price: DrawExclusive(species.Price),
            age: DrawInclusive(age),
            category.RandomNickName(),
            life: DrawExclusive(species.Life),
            relationship: Utility.Random.GetRandom(NewPetBondLimit),
            sex,
            species.RandomEnergy()
        );
        Me.Pets.Add(owned);
        PetPanel.ChangePetName(owned);
    }
}
