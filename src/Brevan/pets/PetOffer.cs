namespace Brevan;

/// <summary>An animal in the pet store, as far as its label tells.</summary>
public sealed record PetOffer(PetCollection Category, Pet Species, int Age, Gender Gender, int Price)
{
    public static PetOffer Draw(PetCollection category, Pet species) =>
        new(
            category,
            species,
            Age: Utility.Random.GetRandom(species.Life.X / 2),
            Person.RandomGender(),
            Price: Utility.Random.GetRandomInclusive(species.Price.X, species.Price.Y)
        );

    /// <summary>Draws all that the label leaves unsaid, anew each time.</summary>
    public PetData NewCandidate() =>
        Category.NewPet(
            Species,
            Price,
            Age,
            Category.RandomNickName(),
            life: Utility.Random.GetRandomInclusive(Species.Life.X, Species.Life.Y),
            relationship: 0,
            Gender,
            Species.RandomEnergy()
        );
}
