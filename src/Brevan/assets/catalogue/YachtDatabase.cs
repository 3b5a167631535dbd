/*
 * Finds a boat by id across all manufacturers; a null or unknown id gives null.
 */
namespace Brevan;

/// <summary>The boat catalogue.</summary>
public sealed class YachtDatabase
{
    public List<YachtManufacturer> YachtManufacturers = [];

    public Yacht? FindYacht(int? instanceId) =>
        YachtManufacturers.SelectMany(maker => maker.Yachts).FirstOrDefault(item => item.InstanceId == instanceId);
}
