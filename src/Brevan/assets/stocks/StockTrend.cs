namespace Brevan;

/// <summary>A run of market steps. Both lists hold one range, in percent, for each step.</summary>
public sealed class StockTrend
{
    [RowId]
    public int InstanceId;
    public string Name = "";

    /// <summary>The weight of this trend when a stock draws its next one.</summary>
    public int Probability;
    public List<Vector2> RiseAndFallRange = [];

    /// <summary>How many of the issued shares are on offer after each step.</summary>
    public List<Vector2> RemaingStockChangeRange = [];
}
