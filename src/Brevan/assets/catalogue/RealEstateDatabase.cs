/*
 * Finds a property by id across all developers; the first match wins, and a null or unknown id
 * gives null.
 */
namespace Brevan;

/// <summary>The property catalogue.</summary>
public sealed class RealEstateDatabase
{
    public List<RealEstateDevelopers> RealEstateDeveloperses = [];

    public RealEstate? FindRealEstate(int? instanceId) =>
        RealEstateDeveloperses
            .SelectMany(maker => maker.RealEstates)
            .FirstOrDefault(item => item.InstanceID == instanceId);
}
