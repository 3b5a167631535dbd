/*
 * Holds a pet's condition and moves it through the years. NextYear wears the pet down and decides
 * whether it dies, while Breed draws a litter without adding it to an owner's list. Both rest on
 * the Modify methods or the catalogue: the former keep each value in its range, the latter is
 * looked up by id and may have no entry.
 */
namespace Brevan;

/// <summary>An owned pet or horse. A dead one stays in its owner's list, marked as scrapped.</summary>
public sealed class PetData : AssetData
{
    public const float MaxEnergy = 200;
    /// <summary>
    /// Health of exactly 50 is not yet frail; the tests are strict.
    /// </summary>
    private const int FrailBelowHealth = 50;
    /// <summary>
    /// Shared by the yearly roll and IsAtRisk, so the warning matches the worst loss: at Health 59
    /// a pet may drop to 49 and is at risk, at 60 it is not.
    /// </summary>
    private const int WorstYearForHealth = -10;
    private const int LastYearOfGrowth = 7;
    private const int FirstYearOfDecline = 16;

    public int TypeInstanceId;

    /// <summary>The name of its category.</summary>
    public string Type = "";
    public string NickName = "";
    public Gender Gender;

    /// <summary>The last age that it can reach.</summary>
    public int Life;
    public int Happiness;
    public int Relationship;
    public int Health;
    public bool IsSterilization;
    public int Looks;
    public float InitialEnergy;
    public float Energy;

    /// <summary>For reading a save.</summary>
    public PetData() { }

    public PetData(
        string name,
        int instanceId,
        long price,
        int age,
        string type,
        string nickName,
        int life,
        int relationship,
        int typeInstanceId,
        Gender gender,
        float energy
    )
        : base(name, instanceId, price, age)
    {
        Type = type;
        NickName = nickName;
        Life = life;
        Relationship = relationship;
        TypeInstanceId = typeInstanceId;
        Gender = gender;
        Happiness = Utility.Random.GetRandom(20, 100);
        // Starts at 50 or above, where DeathChance is still zero.
        Health = Utility.Random.GetRandom(50, 100);
        Looks = Utility.Random.GetRandom(0, 100);
        // InitialEnergy stays as the yardstick by which FollowEnergyCurve measures growth and
        // decline.
        InitialEnergy = Energy = energy;
    }

    [JsonIgnore]
    public bool IsHorse => TypeInstanceId == PetDatabase.HorseCollectionId;

    /// <summary>Its health may fall far enough in the coming year for it to die.</summary>
    [JsonIgnore]
    public bool IsAtRisk => Health + WorstYearForHealth < FrailBelowHealth;

    /// <summary>Its species, unless the catalogue no longer has it.</summary>
    [JsonIgnore]
    public Pet? Species => Database.GetDatabase<PetDatabase>().FindPet(InstanceId);

    /// <summary>
    /// Found by the category's id, where Species goes by the pet's own; null when the catalogue
    /// lacks it.
    /// </summary>
    [JsonIgnore]
    public PetCollection? Category => Database.GetDatabase<PetDatabase>().FindPetCollection(TypeInstanceId);

    public void ModifyHappiness(int value) => Happiness = Math.Clamp(Happiness + value, 0, 100);

    public void ModifyRelationship(int value) => Relationship = Math.Clamp(Relationship + value, 0, 100);

    public void ModifyHealth(int value) => Health = Math.Clamp(Health + value, 0, 100);

    public void ModifyLooks(int value) => Looks = Math.Clamp(Looks + value, 0, 100);

    /// <summary>
    /// Energy has its own ceiling, MaxEnergy, not the 100 of the other values.
    /// </summary>
    public void ModifyEnergy(float value) => Energy = Math.Clamp(Energy + value, 0, MaxEnergy);

    /// <summary>The chance in percent of dying this year of poor health.</summary>
    public float DeathChance() => Health < FrailBelowHealth ? 100 - 0.9f * Health + 0.1f * Happiness : 0;

    public override void NextYear()
    {
        base.NextYear();
        // With a Life of 12 the pet lives through age 12 and dies on reaching 13, before its other
        // values change.
        if (Age > Life)
        {
            Scrapped = true;
            return;
        }
        ModifyHappiness(Utility.Random.GetRandomInclusive(-10, 0));
        ModifyRelationship(Utility.Random.GetRandomInclusive(-5, 5));
        ModifyHealth(Utility.Random.GetRandomInclusive(WorstYearForHealth, -5));
        ModifyLooks(Utility.Random.GetRandomInclusive(-10, -5));
        FollowEnergyCurve();
        // Rolled after this year's loss of health, so that loss already counts: Health 40 with
        // Happiness 0 gives 64 percent. The |= never revives a pet already scrapped.
        Scrapped |= Utility.Random.GetRandom(100) < DeathChance();
    }

    /// <summary>Draws this year's litter: null when there is no birth, though a birth may also be empty.</summary>
    public List<PetData>? Breed()
    {
        // Past this line both catalogue entries are known to exist, which Newborn needs.
        if (IsSterilization || Gender != Gender.Female || Species is not { } species || Category is not { } category)
            return null;
        var (youngest, oldest) = species.ReproductionAgeRange;
        // Both end ages can breed. Real2 stays below 1, so a probability of 100 always passes and
        // 0 never does.
        if (Age < youngest || Age > oldest || MT19937.Real2() * 100 >= species.ReproductionProbability)
            return null;
        var count = Utility.Random.GetRandom(species.BornCount.X, species.BornCount.Y);
        // A count of zero gives an empty list, not null.
        return [.. Enumerable.Range(0, count).Select(_ => Newborn(species, category))];
    }

    /// <summary>
    /// The young share the mother's name, ids and price, but draw their own lifespan, gender,
    /// nickname and energy.
    /// </summary>
    private PetData Newborn(Pet species, PetCollection category) =>
        new(
            Name,
            InstanceId,
            Price,
            age: 0,
            Type,
            category.RandomNickName(),
            life: Utility.Random.GetRandomInclusive(species.Life.X, species.Life.Y),
            relationship: 100,
            TypeInstanceId,
            Person.RandomGender(),
            species.RandomEnergy()
        );

    private void FollowEnergyCurve()
    {
        // From an InitialEnergy of 60, growth adds 2 a year while Energy is below 72, and decline
        // takes 4 a year while it is above 7.2. Ages 8 to 15 change nothing.
        if (Age is >= 1 and <= LastYearOfGrowth && Energy < 1.2 * InitialEnergy)
            ModifyEnergy(InitialEnergy * 0.2f / 6);
        else if (Age >= FirstYearOfDecline && Energy > 0.12 * InitialEnergy)
            ModifyEnergy(-InitialEnergy / 15);
    }
}
