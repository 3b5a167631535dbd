namespace Brevan;

/// <summary>One trade of shares.</summary>
public struct TransactionRecord(int number, long price)
{
    public int Number = number;

    /// <summary>The money of the whole trade: negative for a purchase, positive for a sale.</summary>
    public long Price = price;
}
