namespace Brevan;

/// <summary>Who may have which operation, how likely it is to succeed, and what it does to the player.</summary>
public static class CosmeticSurgery
{
    /// <summary>The points by which every operation paid for lowers the success rate of this and all later ones.</summary>
    public const int RiskPerOperation = 5;

    /// <summary>The fee and the success rate of each operation at each clinic.</summary>
    public static readonly IReadOnlyDictionary<PlasticType, Plastic.PlasticPrice> Prices = new Dictionary<
        PlasticType,
        Plastic.PlasticPrice
    >
    {
        [PlasticType.Botiox] = new(6_000, 10_000, 70, 80),
        [PlasticType.Eyelid] = new(8_000, 15_000, 70, 80),
        [PlasticType.Face] = new(10_000, 20_000, 70, 80),
        [PlasticType.Liposuction] = new(16_000, 35_000, 70, 80),
        [PlasticType.Nose] = new(25_000, 50_000, 70, 80),
        [PlasticType.Orthodontics] = new(20_000, 50_000, 100, 100),
        [PlasticType.SexChange] = new(300_000, 600_000, 60, 70),
        [PlasticType.BrazilianLift] = new(50_000, 100_000, 70, 80),
        [PlasticType.Breast] = new(75_000, 150_000, 70, 80),
        [PlasticType.Penis] = new(100_000, 200_000, 60, 70),
    };

    private readonly record struct Effect(int Looks, int Happiness, int Health);

    private static readonly Dictionary<PlasticType, (Effect Success, Effect Failure)> s_Effects = new()
    {
        [PlasticType.Botiox] = (new(10, 10, 0), new(-15, -25, -15)),
        [PlasticType.Eyelid] = (new(15, 10, 0), new(-20, -30, 0)),
        [PlasticType.Face] = (new(10, 15, 0), new(-20, -20, -10)),
        [PlasticType.Liposuction] = (new(10, 20, -20), new(-20, -30, -30)),
        [PlasticType.Nose] = (new(15, 20, 0), new(-20, -30, -20)),
        [PlasticType.Orthodontics] = (new(10, 10, 5), new(-5, -10, -15)),
        [PlasticType.SexChange] = (new(0, 20, -50), new(-25, -25, -55)),
        [PlasticType.BrazilianLift] = (new(25, 10, 0), new(-20, -25, -30)),
        [PlasticType.Breast] = (new(30, 20, 0), new(-25, -20, -20)),
        [PlasticType.Penis] = (new(25, 20, -10), new(-10, -25, -20)),
    };

    public static bool IsOffered(PlasticType type, Gender gender, bool adultContent) =>
        type switch
        {
            PlasticType.BrazilianLift or PlasticType.Breast => gender == Gender.Female,
            PlasticType.Penis => adultContent && gender == Gender.Male,
            PlasticType.SexChange => adultContent,
            _ => true,
        };

    /// <summary>The chance in percent of an operation that has already been counted in the player's record.</summary>
    public static float Chance(UserInfo player, PlasticType type, float clinicRate) =>
        type switch
        {
            PlasticType.Orthodontics when player.HasOrthodonticTeeth => 0,
            PlasticType.SexChange when player.IsSexChangedFailure => 0,
            _ => clinicRate - RiskPerOperation * player.PlasticTime,
        };

    /// <summary>
    /// Pays for an operation that the player can afford, counts it, rolls it with <paramref name="roll"/> (0 to 99)
    /// and applies it. Tells whether it succeeded.
    /// </summary>
    public static bool Perform(UserInfo player, PlasticType type, int price, float clinicRate, int roll)
    {
        player.PlasticTime++;
        player.AnalyticsData.Event("PlasticSurgery");
        player.UpdateMoney(-price);
        var succeeded = roll < Chance(player, type, clinicRate);
        Apply(player, type, succeeded);
        return succeeded;
    }

    public static void Apply(UserInfo player, PlasticType type, bool succeeded)
    {
        if (succeeded && type == PlasticType.SexChange)
            SwitchGender(player);

        var effect = succeeded ? s_Effects[type].Success : s_Effects[type].Failure;
        player.UpdateLooks(effect.Looks);
        player.UpdateHappiness(effect.Happiness);
        // Even a change of nothing would pull an old player's health down to the cap of the age.
        if (effect.Health != 0)
            player.UpdateHealth(effect.Health);

        player.HasOrthodonticTeeth |= !succeeded && type == PlasticType.Orthodontics;
        player.IsSexChangedFailure |= !succeeded && type == PlasticType.SexChange;
    }

    private static void SwitchGender(UserInfo player)
    {
        var me = player.Me;
        me.Gender = me.OppositeGender;
        if (me.Avatar is { } portrait)
            me.Avatar = AvatarDatabase.Catalogue?.GetRandom(me.Gender, portrait.Race, portrait.AgeStage);
        player.UpdateAllProperty();
    }
}
