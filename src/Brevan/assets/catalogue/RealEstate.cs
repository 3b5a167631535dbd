namespace Brevan;

/// <summary>A property of the catalogue. It has no list price: each viewing draws an offer.</summary>
public sealed class RealEstate
{
    public const int OfferStep = 10_000;

    public Sprite? RealEstateSprite;

    [RowId(Packed = true)]
    public int InstanceID;
    public string Name = "";
    public RealEstateType RealEstateType;
    public Vector2Int PriceRange;
    public Rooms BrLrBa = new();
    public int SquareMeter;

    /// <summary>The range of the ceiling above which an owned property gains no value.</summary>
    public Vector2Int MaxPriceRange;
    public string Desc = "";

    public bool IsDwelling =>
        RealEstateType is RealEstateType.Villa or RealEstateType.Apartment or RealEstateType.IslandVilla;

    public bool IsOffshore => RealEstateType is RealEstateType.Island or RealEstateType.IslandVilla;

    public long DrawOffer() => Utility.Random.GetRandom(PriceRange.X, PriceRange.Y) / OfferStep * OfferStep;

    /// <summary>A new owned record of this property, with its ceiling drawn.</summary>
    public RealEstateData Acquire(long price) =>
        new(
            Name,
            InstanceID,
            price,
            RealEstateType,
            Utility.Random.GetRandomInclusive(MaxPriceRange.X, MaxPriceRange.Y)
        );
}
