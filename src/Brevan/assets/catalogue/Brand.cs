namespace Brevan;

/// <summary>A car maker and its models.</summary>
public sealed class Brand : Maker
{
    public List<Car> Cars = [];

    public override IEnumerable<int> Prices => Cars.Select(car => car.Price);
}
