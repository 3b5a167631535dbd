/*
 * Checks how possessions change in value with the years, how they come through a save and restart,
 * and how catalogue ids find a car. Each test runs in its own headless game with a fixed seed,
 * which Dispose ends.
 */
namespace Brevan.Tests;

public sealed class AssetDataTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.Start(seed: 1);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void VehiclesLoseValueEveryYearUntilTheyAreScrapped()
    {
        (AssetData Vehicle, int ScrappedAt)[] cases =
        [
            (new CarData("car", 0, 1_000_000, CarModel.SUV), 21),
            (new YachtData("boat", 0, 1_000_000, YachtType.SailBoat), 31),
            (new AircraftData("plane", 0, 1_000_000, AircraftType.Helicopter), 31),
        ];
        foreach (var (vehicle, scrappedAt) in cases)
        {
            for (var age = 1; age <= scrappedAt; age++)
            {
                var before = vehicle.Price;
                vehicle.NextYear();
                // A year costs between 5 and 10 percent; the extra 1 leaves room for rounding to
                // whole yuan.
                Assert.InRange(vehicle.Price, before * 0.9 - 1, before * 0.95);
                // Scrapped must be false in every earlier year and turn true exactly in the last.
                Assert.Equal((age, age == scrappedAt), (vehicle.Age, vehicle.Scrapped));
            }
        }
    }

    [Fact]
    public void APropertyDriftsUpToItsCeilingAndNeverPastIt()
    {
        var flat = new RealEstateData("flat", 0, 1_000_000, RealEstateType.Apartment, maxPrice: 1_500_000);
        var values = new List<long> { flat.Price };
        for (var year = 0; year < 80; year++)
        {
            flat.NextYear();
            Assert.InRange(flat.Price, values[^1] * 0.99 - 1, values[^1] * 1.05);
            values.Add(flat.Price);
        }
        // Equality shows two things: the ceiling is reached within 80 years, and no year goes
        // above it.
        Assert.Equal(1_500_000, values.Max());
        Assert.False(flat.Scrapped);
    }

    [Fact]
    public void PossessionsSurviveARestartWithoutDrawingNewSerials()
    {
        // Read before anything is added, so the test does not depend on how many serials the new
        // game has used.
        var first = PersonCollection.Instance.AssetIndex;
        UserInfo.Instance.Me.AddAsset(new CarData("car", 130, 5000, CarModel.MPV));
        UserInfo.Instance.Me.AddAsset(new RealEstateData("shop", 1, 7000, RealEstateType.Shop, 9000));
        GameCanvas.Instance().Save();
        m_Game.Restart();

        var (car, shop) = (Assert.Single(UserInfo.Instance.Me.Cars), Assert.Single(UserInfo.Instance.Me.RealEstates));
        Assert.Equal((first, 130, 5000L, CarModel.MPV), (car.AssetId, car.InstanceId, car.Price, car.CarModel));
        Assert.Equal((first + 1, 9000L), (shop.AssetId, shop.MaxPrice));
        // Two purchases took two serials; loading them back must take none.
        Assert.Equal(first + 2, PersonCollection.Instance.AssetIndex);
    }

    [Fact]
    public void CatalogueIdsPackTheMakerAndThePosition()
    {
        var cars = Database.GetDatabase<CarDatabase>();
        // Id 130 means the second maker's third car, while 127 and null find nothing.
        Assert.Same(cars.Brands[1].Cars[2], cars.FindCar(130));
        Assert.Null(cars.FindCar(127));
        Assert.Null(cars.FindCar(null));
    }
}
