namespace Brevan;

/// <summary>How much of the salary a donation takes, and the Moral that it brings.</summary>
public sealed record DonationTier(float LeastShare, float MostShare, int LeastMoral, int MostMoral)
{
    private static readonly DonationTier[] s_Tiers =
    [
        new(0.15f, 0.25f, 1, 2),
        new(0.26f, 0.5f, 3, 4),
        new(0.51f, 0.75f, 5, 6),
        new(0.76f, 1, 7, 8),
    ];

    /// <param name="index">From 1 to 4.</param>
    public static DonationTier At(int index) => s_Tiers[index - 1];

    /// <param name="draw">From 0 to 1: where in the tier's range the share falls.</param>
    public long Cost(long salary, float draw) => (long)(salary * float.Lerp(LeastShare, MostShare, draw));
}
