namespace Brevan;

/// <summary>What an owner's play, food and treatments do to a pet, and what they cost or fetch.</summary>
public static class PetCare
{
    public const int LongestNickName = 10;
    public const int MoralCostOfAbandoning = 10;

    /// <summary>Up to this age the owner's family pays for the food.</summary>
    private const int LastAgeOfFreeFood = 23;
    private const int FeedingGain = 10;

    /// <summary>The whole value in perfect health, falling to half of it.</summary>
    public static long SalePrice(PetData pet) => pet.Price * (50 + pet.Health / 2) / 100;

    public static bool IsTooYoungToSell(PetData pet) => pet.Age < pet.Species?.TradingAgeRestriction;

    public static bool CanBeSterilised(PetData pet) =>
        !pet.IsSterilization && pet.TypeInstanceId != PetDatabase.FishCollectionId;

    public static long FeedingCost(Person owner) =>
        owner.Age <= LastAgeOfFreeFood ? 0 : owner.LivingPets().Sum(pet => pet.Species?.FeedingCost ?? 0L);

    public static void Feed(PetData pet)
    {
        pet.ModifyHealth(FeedingGain);
        pet.ModifyRelationship(FeedingGain);
    }

    public static void Play(PetData pet, PetCollection category)
    {
        var (bond, joy) = (category.RelationshipRange, category.HappinessRange);
        pet.ModifyRelationship(Utility.Random.GetRandomInclusive(bond.X, bond.Y));
        pet.ModifyHappiness(Utility.Random.GetRandomInclusive(joy.X, joy.Y));
    }

    /// <summary>The grooming or training on offer for a pet, less any that the tables no longer hold.</summary>
    public static List<PetCosmetology> Treatments(PetData pet)
    {
        var table = Database.GetDatabase<PetCosmetologyDatabase>();
        return
        [
            .. (pet.Species?.PetCosmetologyParas ?? [])
                .Select(item => table.FindPetCosmetology(item.PetCosmetologyInstanceId))
                .OfType<PetCosmetology>(),
        ];
    }

    /// <summary>Gives a paid treatment to the pet, which also cheers its owner.</summary>
    public static void Treat(UserInfo owner, PetData pet, PetCosmetology item)
    {
        owner.UpdateHappiness(item.PlayerHappiness);
        pet.ModifyLooks(item.Looks);
        pet.ModifyHealth(item.Health);
        pet.ModifyHappiness(item.Happiness);
        pet.ModifyEnergy(item.Energy);
    }

    /// <summary>Parts the owner from a pet that is still theirs, for <paramref name="price"/>; false when it was not theirs.</summary>
    public static bool Sell(UserInfo owner, PetData pet, long price)
    {
        if (!owner.Me.Pets.Remove(pet))
            return false;
        owner.UpdateMoney(price);
        return true;
    }

    /// <summary>Turns out a pet that is still the owner's, at a cost in Moral; false when it was not theirs.</summary>
    public static bool Abandon(UserInfo owner, PetData pet)
    {
        if (!owner.Me.Pets.Remove(pet))
            return false;
        owner.UpdateMoral(-MoralCostOfAbandoning);
        return true;
    }
}
