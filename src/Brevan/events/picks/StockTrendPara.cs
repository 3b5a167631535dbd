namespace Brevan;

/// <summary>Names a price trend of the stock market.</summary>
public sealed record StockTrendPara(int StockTrendInstanceId);
