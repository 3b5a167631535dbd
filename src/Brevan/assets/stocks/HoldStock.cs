namespace Brevan;

/// <summary>The player's shares in one company, with every trade of them in this life.</summary>
public sealed class HoldStock
{
    public int HoldNumber;
    public List<TransactionRecord> TransactionRecords = [];

    /// <summary>The mean price paid for a share, counting those sold since.</summary>
    public float AveragePurchasePrice()
    {
        var purchases = TransactionRecords.FindAll(record => record.Price < 0);
        // Shares so cheap that their cost rounded down to nothing leave no purchase to average.
        return purchases.Count == 0
            ? 0
            : (float)-purchases.Sum(record => record.Price) / purchases.Sum(record => (long)record.Number);
    }
}
