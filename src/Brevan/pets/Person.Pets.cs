/*
 * Leaves out scrapped pets, because the dead stay in Pets.
 */
namespace Brevan;

public sealed partial class Person
{
    public List<PetData> LivingPets() => Pets.FindAll(pet => !pet.Scrapped);
}
