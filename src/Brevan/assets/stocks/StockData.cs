namespace Brevan;

/// <summary>A listed company.</summary>
public sealed class StockData
{
    [RowId]
    public int InstanceId;

    /// <summary>Also the key of the live stock and of the player's holding.</summary>
    public string CompanyName = "";

    /// <summary>The range of the first price of a share.</summary>
    public Vector2 Price;
    public CompanySize CompanySize;
    public Sprite? Icon;
}
