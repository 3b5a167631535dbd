/*
 * Looks up species and categories in the catalogue by id or name, and names the ids that get
 * special treatment; a lookup that matches nothing gives null.
 */
namespace Brevan;

/// <summary>The pet catalogue.</summary>
public sealed class PetDatabase : SerializedDatabase<PetCollection>
{
    public const int HorseCollectionId = 4;
    public const int FishCollectionId = 6;

    /// <summary>The pony, the one horse that never competes.</summary>
    public const int ExcludedEquestrianPetId = 518;

    /// <summary>
    /// Scans the species of all categories in order, so the first match wins should an id occur
    /// twice.
    /// </summary>
    public Pet? FindPet(int instanceId) =>
        Database.SelectMany(category => category.Pets).FirstOrDefault(pet => pet.InstanceId == instanceId);

    public PetCollection? FindPetCollection(int instanceId) =>
        Database.Find(category => category.InstanceId == instanceId);

    public PetCollection? FindPetCollectionByType(string type) => Database.Find(category => category.Name == type);
}
