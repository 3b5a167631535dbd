/*
 * Runs the pageant in two steps: Hold draws the rivals from the pet's own category and ranks the
 * field by score, with looks as the merit, and Award turns the resulting place into prize money
 * and a higher price. Award changes the pet, so it must be called just once for a contest.
 */
namespace Brevan;

/// <summary>The pageant: a pet against four of its own kind, each rival finer than the last.</summary>
public static class BeautyPageant
{
    public const int RegisterFee = 300;
    private const int Rivals = 4;
    private const int FloorPerRival = 20;

    private static readonly (int Prize, float ValueFactor)[] s_Awards = [(1500, 1.5f), (800, 1.3f), (500, 1.1f)];

    public static Standings Hold(PetData pet)
    {
        // Without a category or species to draw from there are no rivals, and the pet takes first
        // place unopposed.
        var rivals = pet.Category is { Pets: not [] } category
            ? Enumerable.Range(1, Rivals).Select(rank => Rival(category, rank))
            : [];
        return Standings.Compete(pet, rivals, entrant => entrant.Looks);
    }

    /// <summary>Raises the value of a pet that was placed, and gives its prize money.</summary>
    public static int Award(PetData pet, int place)
    {
        if (place > s_Awards.Length)
            return 0;
        var (prize, factor) = s_Awards[place - 1];
        // The fraction is cut off: first place turns a price of 1001 into 1501, not 1501.5.
        pet.Price = (long)(pet.Price * factor);
        return prize;
    }

    private static PetData Rival(PetCollection category, int rank)
    {
        var species = category.Pets.Pick();
        var gender = Person.RandomGender();
        var life = Utility.Random.GetRandom(species.Life.X, species.Life.Y);
        var price = Utility.Random.GetRandom(species.Price.X, species.Price.Y);
        var rival = category.NewPet(
            species,
            price,
            0,
            category.RandomNickName(),
            life,
            0,
            gender,
            species.RandomEnergy()
        );

        var floor = FloorPerRival * rank;
        rival.Health = Utility.Random.GetRandomInclusive(floor, 100);
        rival.Happiness = Utility.Random.GetRandomInclusive(0, 100);
        rival.Looks = Utility.Random.GetRandomInclusive(floor, 100);
        rival.Relationship = Utility.Random.GetRandomInclusive(floor, 100);
        // Higher ranks stand closer to their prime, where no points are lost: with a life of 12,
        // the first rival is 3 to 6 years old and the fourth exactly 6.
        rival.Age = Utility.Random.GetRandomInclusive(life / 2 - Rivals + rank, life / 2);
        return rival;
    }
}
