namespace Brevan;

/// <summary>A grooming treatment or a horse's workout. Its effects are signed.</summary>
public sealed class PetCosmetology
{
    [RowId]
    public int InstanceId;
    public string Name = "";
    public int Cost;
    public int Looks;

    /// <summary>Never applied: no treatment changes a lifespan.</summary>
    public int Life;
    public int Happiness;
    public int Health;
    public int PlayerHappiness;
    public float Energy;
}
