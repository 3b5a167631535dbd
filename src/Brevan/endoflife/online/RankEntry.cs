/*
 * Turns the raw texts of one ranking row into what a list can show.
 */
using System.Globalization;

namespace Brevan;

/// <summary>One row of a ranking.</summary>
public sealed record RankEntry(int Rank, string PlayerId, string Key, string Score)
{
    private const int LongestName = 36;
    private const int LongestScore = 20;

    /// <summary>
    /// Cuts at the last '#', so "Li#Wu#12" shows as "Li#Wu"; a key without one is shown whole.
    /// </summary>
    public string Name => ServerText.Line(Key.LastIndexOf('#') is >= 0 and var cut ? Key[..cut] : Key, LongestName);

    /// <summary>
    /// Only the two money rankings need a number.
    /// </summary>
    public string ScoreText(string rankType) =>
        rankType is not ("WorthRank" or "DonationRank") ? ServerText.Line(Score, LongestScore)
        : long.TryParse(Score, NumberStyles.Integer, CultureInfo.InvariantCulture, out var yuan)
            ? Utility.Text.FormatNumber("¥{0}", yuan)
        : L.GetString("解析出错");
}
