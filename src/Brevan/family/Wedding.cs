namespace Brevan;

/// <summary>The venues and cost of a wedding, holding it, and how looking back on it feels.</summary>
public static class Wedding
{
    /// <summary>The venues in the order the plan lists them, with their prices; the names are source texts.</summary>
    public static IReadOnlyList<(string Name, int Price)> Venues { get; } =
    [("自己家", 150_000), ("礼堂", 350_000), ("酒店", 600_000), ("海岛", 1_800_000), ("欧洲古堡", 3_200_000)];

    /// <summary>The chance that the partner would rather not look back.</summary>
    public const double BadMemoryChance = 0.5;

    public static int Cost(Destination honeymoon, int venue) => honeymoon.Cost + Venues[venue].Price;

    /// <summary>A wedding is held only when it leaves the player with some money.</summary>
    public static bool Affordable(UserInfo player, int cost) => player.Money > cost;

    /// <summary>Pays for the wedding and makes a husband or wife of the partner.</summary>
    public static void Hold(UserInfo player, Person partner, int cost)
    {
        player.UpdateMoney(-cost);
        partner.Appellation = partner.ByGender(Appellation.Husband, Appellation.Wife);
        player.WhetherMarried = true;
    }

    /// <summary>A wedding called off for want of money saddens the player by 1 to 9.</summary>
    public static void CallOffForMoney(UserInfo player) => player.UpdateHappiness(-Host.Current.Random.Next(1, 10));

    /// <summary>Looks back on the wedding: a fond memory cheers the player by up to 11, a bad one saddens as much.</summary>
    /// <returns>Whether the memory was fond.</returns>
    public static bool Recall(UserInfo player)
    {
        bool fond = MT19937.Real2() >= BadMemoryChance;
        int feeling = Host.Current.Random.Next(0, 12);
        player.UpdateHappiness(fond ? feeling : -feeling);
        return fond;
    }
}
