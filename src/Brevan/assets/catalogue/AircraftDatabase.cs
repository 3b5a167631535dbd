/*
 * Finds an aircraft by id across all makers; a null or unknown id gives null.
 */
namespace Brevan;

/// <summary>The aircraft catalogue.</summary>
public sealed class AircraftDatabase
{
    public List<AircraftFactory> AircraftFactories = [];

    public Aircraft? FindAircraft(int? instanceId) =>
        AircraftFactories.SelectMany(maker => maker.Aircraft).FirstOrDefault(item => item.InstanceId == instanceId);
}
