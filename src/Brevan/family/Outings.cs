namespace Brevan;

/// <summary>A day out with a relative: once a year for each, and good for the relationship.</summary>
public static class Outings
{
    /// <summary>The relationship grows from the least up to, not including, the bound.</summary>
    public const int LeastBond = 5;
    public const int BondBound = 10;

    /// <summary>Uses up the relative's outing of the year; false when it was used already.</summary>
    public static bool Take(Person relative)
    {
        if (relative.WhetherAccompanied)
            return false;
        relative.WhetherAccompanied = true;
        return true;
    }

    public static void Bond(Person relative) =>
        relative.ModifyRelationship(Utility.Random.GetRandom(LeastBond, BondBound));
}
