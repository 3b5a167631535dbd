namespace Brevan;

/// <summary>A possession that loses value every year and is scrapped at the end of its service life.</summary>
public abstract class VehicleData : AssetData
{
    private const float LeastValueKept = 0.9f;
    private const float MostValueKept = 0.95f;

    protected VehicleData() { }

    protected VehicleData(string name, int instanceId, long price)
        : base(name, instanceId, price) { }

    /// <summary>The last age at which the vehicle still runs.</summary>
    protected abstract int ServiceLife { get; }

    public override void NextYear()
    {
        base.NextYear();
        Price = (long)(Price * Host.Current.Random.Range(LeastValueKept, MostValueKept));
        Scrapped |= Age > ServiceLife;
    }
}
