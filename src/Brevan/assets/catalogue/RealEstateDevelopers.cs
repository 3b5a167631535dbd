namespace Brevan;

/// <summary>A property developer and what it has for sale.</summary>
public sealed class RealEstateDevelopers : Maker
{
    public List<RealEstate> RealEstates = [];

    public override IEnumerable<int> Prices => RealEstates.Select(estate => estate.PriceRange.X);
}
