using System.Globalization;

namespace Brevan;

/// <summary>The sums that pass between relatives.</summary>
public static class FamilyMoney
{
    /// <summary>A parent's mood when asked for pocket money: from the least to the most, both included.</summary>
    private const int LeastWhim = 30;
    private const int MostWhim = 100;

    /// <summary>Moves a sum that the player has from the player to a relative.</summary>
    public static void Give(UserInfo player, Person relative, long amount)
    {
        player.UpdateMoney(-amount);
        relative.BankAccount.Money += amount;
    }

    /// <summary>Draws the pocket money that a parent gives the player, pays it and tells how much it was.</summary>
    public static int TakePocketMoney(UserInfo player, Person parent)
    {
        var amount = PocketMoney(
            Utility.Random.GetRandomInclusive(LeastWhim, MostWhim),
            parent.EconomicLevel,
            player.Me.Age
        );
        player.UpdateMoney(amount);
        return amount;
    }

    /// <param name="whim">The parent's mood, from <see cref="LeastWhim"/> to <see cref="MostWhim"/>.</param>
    public static int PocketMoney(int whim, float economicLevel, int age) =>
        (int)(whim * economicLevel * Math.Min(Person.AdultAge, age) * 0.5f);

    /// <summary>Reads a typed sum, with or without its sign and separators; null when it is none.</summary>
    public static long? ParseAmount(string text) =>
        long.TryParse(
            string.Concat(text.Where(letter => letter is not ('¥' or '￥' or ',' or '，'))),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out long amount
        )
            ? amount
            : null;

    /// <summary>A share of a fortune, exact at both ends however large it is.</summary>
    public static long ShareOf(long money, double share) => (long)(money * (decimal)Math.Clamp(share, 0, 1));
}
