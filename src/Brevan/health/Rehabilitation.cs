namespace Brevan;

/// <summary>The rehabilitation centre's therapies, paid for whether or not they work.</summary>
public static class Rehabilitation
{
    /// <summary>Pays for a therapy that the player can afford and rolls it against its chance in percent; tells whether it cured.</summary>
    public static bool Treat(UserInfo player, string addiction, int price, int chance)
    {
        player.UpdateMoney(-price);
        if ((int)(MT19937.Real2() * 100) >= chance)
            return false;
        player.Me.Addictions.Remove(addiction);
        player.YearData.IsAddication = false;
        return true;
    }
}
