namespace Brevan;

/// <summary>The kinds of property.</summary>
public enum RealEstateType
{
    Villa,
    Apartment,
    Island,
    IslandVilla,
    Shop,
    OfficeBuilding,
    Land,
}
