using System.Numerics;

namespace Brevan.Tools;

// Getting a car or a boat, and scratching a card.
public sealed partial class HeadlessGame
{
    public CarData GiveCar(CarModel model)
    {
        var car = Database
            .GetDatabase<CarDatabase>()
            .Brands.SelectMany(brand => brand.Cars)
            .First(each => each.Model == model);
        Me.Cars.Add(new CarData(car.Name, car.InstanceID, car.Price, model));
        return Me.Cars[^1];
    }

    public YachtData GiveBoat(YachtType type)
    {
        var boat = Database
            .GetDatabase<YachtDatabase>()
            .YachtManufacturers.SelectMany(yard => yard.Yachts)
            .First(each => each.YachtType == type);
        Me.Yachts.Add(new YachtData(boat.Name, boat.InstanceId, boat.Price, type));
        return Me.Yachts[^1];
    }

    /// <summary>Rubs from side to side across the scratch card, at heights given as shares of its foil.</summary>
    public void Scratch(params float[] heights)
    {
        var foil = Reachable<EraserTexture>().Single().StageBounds;
        foreach (var height in heights)
        {
            Vector2 At(float across) => foil.Position + foil.Size * new Vector2(across, height);
            Stage.Input.PointerDown(At(0.15f));
            Stage.Input.PointerMove(At(0.85f));
            Stage.Input.PointerUp(At(0.85f));
        }
        Tick(Stage.FramesPerSecond / 2);
    }
}
