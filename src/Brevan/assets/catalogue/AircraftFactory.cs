namespace Brevan;

/// <summary>An aircraft maker and its aircraft.</summary>
public sealed class AircraftFactory : Maker
{
    public List<Aircraft> Aircraft = [];

    public override IEnumerable<int> Prices => Aircraft.Select(aircraft => aircraft.Price);
}
