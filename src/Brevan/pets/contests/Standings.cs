namespace Brevan;

/// <summary>The results of a competition, best first, and where the player's animal came.</summary>
public sealed class Standings
{
    /// <summary>Pays the owner the prize that the animal won.</summary>
    public static void PayPrize(UserInfo owner, int prize) => owner.UpdateMoney(prize);

    /// <param name="results">The player's first, so that it wins a tie.</param>
    public Standings(IReadOnlyList<PetCompetitionResult> results)
    {
        Own = results[0];
        Results = [.. results.OrderByDescending(result => result.Score)];
        Place = Results.IndexOf(Own) + 1;
    }

    public List<PetCompetitionResult> Results { get; }
    public PetCompetitionResult Own { get; }

    /// <summary>Counted from 1.</summary>
    public int Place { get; }

    /// <summary>Has every entrant perform.</summary>
    public static Standings Compete(PetData own, IEnumerable<PetData> rivals, Func<PetData, int> merit)
    {
        PetData[] entrants = [own, .. rivals];
        return new([
            .. entrants.Select(pet =>
                PetCompetitionResult.Judge(pet, merit(pet), performance: Utility.Random.GetRandomInclusive(0, 100))
            ),
        ]);
    }
}
