namespace Brevan;

/// <summary>How one entrant did in a competition.</summary>
public readonly record struct PetCompetitionResult(PetData PetData, int OnTheSpotPerformance, int Score)
{
    private const int BaseScore = 100;
    private const int LossPerYearFromPrime = 10;

    /// <summary>Scores an entrant, whose prime is the middle of its lifespan.</summary>
    /// <param name="merit">What this competition is about: looks, or energy.</param>
    public static PetCompetitionResult Judge(PetData pet, int merit, int performance)
    {
        var condition = pet.Health + pet.Happiness + pet.Relationship;
        var yearsFromPrime = Math.Abs(pet.Life / 2 - pet.Age);
        return new(
            pet,
            performance,
            BaseScore + performance + merit + condition - LossPerYearFromPrime * yearsFromPrime
        );
    }
}
