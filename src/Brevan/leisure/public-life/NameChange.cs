namespace Brevan;

/// <summary>A change of the given name or the family name at the police station: paid, and once a year each.</summary>
public static class NameChange
{
    public const int Fee = 1_000;

    public enum Refusal
    {
        None,
        Money,
        ThisYear,
    }

    /// <summary>Pays for the change named by <paramref name="yearKey"/>, or tells why not; a refusal costs nothing.</summary>
    public static Refusal Pay(UserInfo player, string yearKey)
    {
        if (player.Money < Fee)
            return Refusal.Money;
        if (!player.YearData.IsFirstDoSomething(yearKey))
            return Refusal.ThisYear;
        player.UpdateMoney(-Fee);
        return Refusal.None;
    }
}
