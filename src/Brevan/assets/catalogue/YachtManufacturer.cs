namespace Brevan;

/// <summary>A boatyard and its boats.</summary>
public sealed class YachtManufacturer : Maker
{
    public List<Yacht> Yachts = [];

    public override IEnumerable<int> Prices => Yachts.Select(yacht => yacht.Price);
}
