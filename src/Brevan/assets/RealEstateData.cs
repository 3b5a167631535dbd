namespace Brevan;

/// <summary>An owned property: it is never scrapped, and tends to gain value up to a ceiling.</summary>
public sealed class RealEstateData : AssetData
{
    private const float WorstYear = -0.01f;
    private const float BestYear = 0.05f;

    public long MaxPrice;
    public RealEstateType RealEstateType;

    public RealEstateData() { }

    public RealEstateData(string name, int instanceId, long price, RealEstateType realEstateType, long maxPrice)
        : base(name, instanceId, price)
    {
        MaxPrice = maxPrice;
        RealEstateType = realEstateType;
    }

    public override void NextYear()
    {
        base.NextYear();
        Price = Math.Min(Price + (long)(Price * Host.Current.Random.Range(WorstYear, BestYear)), MaxPrice);
    }
}
