namespace Brevan;

/// <summary>A category of the pet catalogue: cats, dogs, horses and so on.</summary>
public sealed class PetCollection
{
    public Sprite? Icon;

    [RowId]
    public int InstanceId;
    public string Name = "";

    /// <summary>What a pet's bond gains from play.</summary>
    public Vector2Int RelationshipRange;

    /// <summary>What a pet's happiness gains from play.</summary>
    public Vector2Int HappinessRange;
    public List<Pet> Pets = [];

    /// <summary>Ways to play, addressed to the player; {0} is the pet's nickname.</summary>
    public List<string> AccompanyWay = [];
    public List<string> PetNickName = [];

    /// <summary>A name for a new pet; the category's own when it has none to offer.</summary>
    public string RandomNickName() => Draw(PetNickName) ?? Name;

    /// <summary>A way to play; empty when the category has none.</summary>
    public string RandomAccompanyWay() => Draw(AccompanyWay) ?? "";

    public PetData NewPet(
        Pet species,
        long price,
        int age,
        string nickName,
        int life,
        int relationship,
        Gender gender,
        float energy
    ) =>
        new(
            species.Name,
            species.InstanceId,
            price,
            age,
            Name,
            nickName,
            life,
            relationship,
            InstanceId,
            gender,
            energy
        );

    private static string? Draw(List<string> pool) => pool.ElementAtOrDefault(Utility.Random.GetRandom(pool.Count));
}
