/*
 * Finds a car by id across all makers; a null or unknown id gives null.
 */
namespace Brevan;

/// <summary>The car catalogue.</summary>
public sealed class CarDatabase
{
    public List<Brand> Brands = [];

    public Car? FindCar(int? instanceId) =>
        Brands.SelectMany(maker => maker.Cars).FirstOrDefault(item => item.InstanceID == instanceId);
}
