namespace Brevan;

/// <summary>A debt without interest or instalments, repaid in one go.</summary>
public sealed class Loan
{
    public const int NoAsset = -1;

    public long Value;

    /// <summary>What the loan paid for, as shown to the player.</summary>
    public string Description = "";

    /// <summary>Years in which the player lacked the money to repay it.</summary>
    public int Years;

    /// <summary>The possession bought with it, set by whoever completes the purchase.</summary>
    public int AssetId = NoAsset;
}
