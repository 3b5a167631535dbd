/*
 * Adds the aircraft's class, which picks its picture in SpriteDatabase, and a service life of 30
 * to VehicleData.
 */
namespace Brevan;

/// <summary>An owned aircraft.</summary>
public sealed class AircraftData : VehicleData
{
    public AircraftType AircraftType;

    public AircraftData() { }

    public AircraftData(string name, int instanceId, long price, AircraftType aircraftType)
        : base(name, instanceId, price) => AircraftType = aircraftType;

    protected override int ServiceLife => 30;
}
