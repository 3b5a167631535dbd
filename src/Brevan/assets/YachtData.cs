/*
 * An owned boat loses value each year through VehicleData and is scrapped once its age passes 30.
 */
namespace Brevan;

/// <summary>An owned boat.</summary>
public sealed class YachtData : VehicleData
{
    public YachtType YachtType;

    public YachtData() { }

    public YachtData(string name, int instanceId, long price, YachtType yachtType)
        : base(name, instanceId, price) => YachtType = yachtType;

    protected override int ServiceLife => 30;
}
