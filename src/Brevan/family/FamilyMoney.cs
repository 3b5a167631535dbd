using System.Globalization;

namespace Brevan;

/// <summary>The sums that pass between relatives.</summary>
public static class FamilyMoney
{
    /// <param name="whim">The parent's mood, from 30 to 100.</param>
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
