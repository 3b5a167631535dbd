namespace Brevan;

/// <summary>The listed companies, in the order of the quote list, and the trends that their prices follow.</summary>
public sealed class StockMarketDatabase
{
    public List<StockData> Stocks = [];
    public List<StockTrend> StockTrends = [];

    /// <summary>A trend drawn by weight, or evenly when no trend has any.</summary>
    public StockTrend RandomTrend()
    {
        var draw = (int)(StockTrends.Sum(trend => trend.Probability) * MT19937.Real2());
        var reached = 0;
        return StockTrends.Find(trend => draw < (reached += trend.Probability))
            ?? StockTrends[Utility.Random.GetRandom(StockTrends.Count)];
    }
}
