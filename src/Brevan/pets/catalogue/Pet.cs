namespace Brevan;

/// <summary>A species or breed of the pet catalogue.</summary>
public sealed class Pet
{
    public Sprite? Icon;

    [RowId(Packed = true)]
    public int InstanceId;
    public string Name = "";

    /// <summary>The range of the lifespan in years.</summary>
    public Vector2Int Life;
    public Vector2Int Price;
    public int YearExpense;
    public int FeedingCost;
    public Vector2Int EnergyRange;
    public Vector2Int ReproductionAgeRange;

    /// <summary>The size of a litter, the upper bound excluded.</summary>
    public Vector2Int BornCount;

    /// <summary>The yearly chance in percent that a female of breeding age gives birth.</summary>
    public int ReproductionProbability;

    /// <summary>The youngest age at which one may be sold.</summary>
    public int TradingAgeRestriction;
    public string Introduction = "";

    /// <summary>The grooming or, for a horse, the training that it can take.</summary>
    public List<PetCosmetologyPara> PetCosmetologyParas = [];

    public float RandomEnergy() => Utility.Random.GetRandomInclusive(EnergyRange.X, EnergyRange.Y);
}
