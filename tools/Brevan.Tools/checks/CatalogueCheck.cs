/*
 * Applies the same two rules to cars, yachts, aircraft and real estate: every maker is presentable
 * and has priced goods, and every kind in the enumeration is sold by someone. Run loads the four
 * tables first, so a missing one ends the check before any rule is tried. Estates then get rules
 * of their own for their price ranges, picture, area and rooms.
 */
namespace Brevan.Tools;

/// <summary>What the four markets need of their catalogues.</summary>
internal sealed class CatalogueCheck : IContentCheck
{
    private const string CarFile = "tables/CarDatabase.yaml";
    private const string YachtFile = "tables/YachtDatabase.yaml";
    private const string AircraftFile = "tables/AircraftDatabase.yaml";
    private const string EstateFile = "tables/RealEstateDatabase.yaml";

    public void Run(CheckContext check)
    {
        var brands = check.Table<CarDatabase>().Brands;
        var yards = check.Table<YachtDatabase>().YachtManufacturers;
        var factories = check.Table<AircraftDatabase>().AircraftFactories;
        var developers = check.Table<RealEstateDatabase>().RealEstateDeveloperses;
        CheckMakers(check, CarFile, brands);
        CheckMakers(check, YachtFile, yards);
        CheckMakers(check, AircraftFile, factories);
        CheckMakers(check, EstateFile, developers);

        // Kept as a list because it is walked twice, for the kinds and for the single estates.
        var estates = developers.SelectMany(developer => developer.RealEstates).ToList();
        RequireEveryKind(check, CarFile, brands.SelectMany(brand => brand.Cars).Select(car => car.Model));
        RequireEveryKind(check, YachtFile, yards.SelectMany(yard => yard.Yachts).Select(yacht => yacht.YachtType));
        RequireEveryKind(
            check,
            AircraftFile,
            factories.SelectMany(factory => factory.Aircraft).Select(aircraft => aircraft.Type)
        );
        RequireEveryKind(check, EstateFile, estates.Select(estate => estate.RealEstateType));
        estates.ForEach(estate => CheckEstate(check, estate));
    }

    private static void CheckMakers(CheckContext check, string file, IEnumerable<Maker> makers)
    {
        foreach (var maker in makers)
        {
            check.Require(
                maker.Icon != null && maker.Introduction != "",
                file,
                $"{maker.Name} needs an icon and an introduction"
            );
            // Any comes first because Min throws on an empty sequence of plain numbers.
            check.Require(
                maker.Prices.Any() && maker.Prices.Min() > 0,
                file,
                $"{maker.Name} needs goods, each with a price"
            );
        }
    }

    private static void RequireEveryKind<T>(CheckContext check, string file, IEnumerable<T> sold)
        where T : struct, Enum
    {
        // Works from the enumeration, so a newly added member is reported until some maker sells
        // it.
        foreach (var kind in Enum.GetValues<T>().Except(sold))
            check.Report(file, $"no {kind} is for sale");
    }

    private static void CheckEstate(CheckContext check, RealEstate estate)
    {
        var (price, ceiling) = (estate.PriceRange, estate.MaxPriceRange);
        Require(price.X >= RealEstate.OfferStep, "its offer could round down to nothing");
        Require(price.X <= price.Y && ceiling.X <= ceiling.Y, "a range runs backwards");
        // Compares the lowest ceiling with the highest price, the worst pair that could meet. A
        // price range of 100 to 200 needs ceilings from 200 up; 199 fails.
        Require(ceiling.X >= price.Y, "its ceiling could cut its value in the first year");
        Require(estate.RealEstateSprite != null && estate.SquareMeter > 0, "needs a picture and an area");
        // Reads as "if a dwelling, then bedrooms"; other estates pass with none.
        Require(!estate.IsDwelling || estate.BrLrBa.Bedrooms > 0, "a dwelling needs rooms");

        void Require(bool holds, string message) => check.Require(holds, EstateFile, $"{estate.Name}: {message}");
    }
}
