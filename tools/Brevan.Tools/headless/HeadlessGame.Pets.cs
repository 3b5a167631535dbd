namespace Brevan.Tools;

// Coming by pets.
public sealed partial class HeadlessGame
{
    /// <summary>Gives the player a healthy three-year-old female of a species of the catalogue.</summary>
    public PetData GivePet(string speciesKey, string? nickName = null)
    {
        var (category, species) = FindSpecies(speciesKey);
        var pet = new PetOffer(category, species, Age: 3, Gender.Female, species.Price.X).NewCandidate();
        (pet.NickName, pet.Health) = (nickName ?? pet.NickName, 80);
        Me.Pets.Add(pet);
        return pet;
    }

    /// <summary>Goes from the main screen to the store's dialog for a species.</summary>
    public PetOffer OpenPetOffer(string speciesKey)
    {
        var (category, species) = FindSpecies(speciesKey);
        Array.ForEach(["活动", "宠物", "宠物商店", category.Name], Press);
        var offer = Panel.Of<PetStoreDetailPanel>().Offers.Single(each => each.Species == species);
        Press(PetStoreDetailPanel.Caption(offer));
        return offer;
    }

    private static (PetCollection Category, Pet Species) FindSpecies(string key)
    {
        var row = Content.IdOf(typeof(Pet), key) ?? throw new ArgumentException($"No species '{key}'.");
        var catalogue = Database.GetDatabase<PetDatabase>();
        return (catalogue.FindPetCollection(row.ParentId)!, catalogue.FindPet(row.Id)!);
    }
}
