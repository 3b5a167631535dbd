/*
 * Adds the car's class, which picks its picture in SpriteDatabase, and a service life of 20.
 */
namespace Brevan;

/// <summary>An owned car.</summary>
public sealed class CarData : VehicleData
{
    public CarModel CarModel;

    public CarData() { }

    public CarData(string name, int instanceId, long price, CarModel carModel)
        : base(name, instanceId, price) => CarModel = carModel;

    protected override int ServiceLife => 20;
}
