/*
 * Defines the levels as fixed data and runs a competition at any of them. A caller checks the
 * rider with Admits, picks a horse from EligibleHorses, calls Hold and passes the place from its
 * standings to PrizeFor. Hold itself checks neither rider nor horse, and it neither charges the
 * fee nor pays the prize. The rivals' energy comes from the level's own range, which is what makes
 * one level harder than another.
 */
using static Brevan.EquestrianCompetitionType;

namespace Brevan;

/// <summary>One level of equestrian competition: who may ride, against whom, and for what.</summary>
/// <param name="CompetitionName">A source text.</param>
/// <param name="AiDifficult">The range of the rivals' energy.</param>
/// <param name="Prize">By place, from the first.</param>
public sealed record EquestrianCompetition(
    EquestrianCompetitionType Type,
    string CompetitionName,
    int RegisterFee,
    Vector2Int AiDifficult,
    int[] Prize
)
{
    public const int JuniorRiderId = 7808;
    public const int WorldClassRiderId = 7812;
    private const int Rivals = 49;
    private const int PoorestRivalCondition = 30;

    public static readonly IReadOnlyList<EquestrianCompetition> Levels =
    [
        new(MunicipalEquestrian, "市级马术联赛", 500, new(45, 80), [50_000, 10_000, 6_000, 1_000, 1_000]),
        new(ProvincialEquestrian, "省级马术联赛", 1_000, new(70, 100), [500_000, 300_000, 100_000, 5_000, 5_000]),
        new(
            NationalEquestrian,
            "全国马术竞技赛",
            3_000,
            new(85, 135),
            [1_500_000, 1_100_000, 890_000, 400_000, 100_000]
        ),
        new(
            EuropeanEquestrian,
            "欧洲马术锦标赛",
            9_000,
            new(100, 165),
            [4_800_000, 3_500_000, 1_200_000, 650_000, 300_000]
        ),
        new(
            WorldEquestrian,
            "世界马术锦标赛",
            12_000,
            new(160, 195),
            [5_400_000, 3_780_000, 1_500_000, 850_000, 400_000]
        ),
        new(
            BurlingtonEquestrian,
            "伯利顿马术大赛",
            18_000,
            new(185, 200),
            [6_500_000, 4_550_000, 1_800_000, 900_000, 500_000]
        ),
    ];

    public static List<PetData> EligibleHorses(Person owner) =>
        owner.LivingPets().FindAll(pet => pet.IsHorse && pet.InstanceId != PetDatabase.ExcludedEquestrianPetId);

    /// <summary>The lowest level is open to all; each further one needs the next rank of the riders' ladder.</summary>
    public bool Admits(Person rider)
    {
        // A rider without a job counts as id 0 and so gets only the lowest level. Elsewhere the
        // least id is 7808 + Type - 1: the national level, with Type 2, takes 7809 to 7812, and
        // Burlington, with Type 5, only 7812. The riders' job ids must therefore stay consecutive
        // and in the order of the enum.
        var job = rider.Career.GetCurrentJob<Job>()?.InstanceID ?? 0;
        return Type == MunicipalEquestrian || (job >= JuniorRiderId + (int)Type - 1 && job <= WorldClassRiderId);
    }

    /// <summary>
    /// Places beyond the list win 0: with five prizes, sixth place asks for index 5 and gets the
    /// default.
    /// </summary>
    public int PrizeFor(int place) => Prize.ElementAtOrDefault(place - 1);

    public Standings Hold(PetData horse)
    {
        var rivals = horse.Category is { Pets: not [] } category
            ? Enumerable.Range(1, Rivals).Select(number => Rival(category, number))
            : [];
        // The merit is energy cut to a whole number, so 79.9 counts as 79.
        return Standings.Compete(horse, rivals, entrant => (int)entrant.Energy);
    }

    private PetData Rival(PetCollection category, int number)
    {
        var gender = Person.RandomGender();
        var species = category.Pets.Pick();
        // A drawn pony gives way to the first breed of the category, which must therefore not be
        // the pony itself.
        if (species.InstanceId == PetDatabase.ExcludedEquestrianPetId)
            species = category.Pets[0];
        var life = Utility.Random.GetRandom(species.Life.X, species.Life.Y);
        var rival = category.NewPet(
            species,
            price: Utility.Random.GetRandom(species.Price.X, species.Price.Y),
            age: Utility.Random.GetRandom(life),
            nickName: L.Format("{0}号选手", number),
            life,
            relationship: Utility.Random.GetRandom(100),
            gender,
            energy: Utility.Random.GetRandomInclusive(AiDifficult.X, AiDifficult.Y)
        );
        rival.Health = Utility.Random.GetRandomInclusive(PoorestRivalCondition, 100);
        rival.Happiness = Utility.Random.GetRandomInclusive(PoorestRivalCondition, 100);
        return rival;
    }
}
