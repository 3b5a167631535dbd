namespace Brevan;

/// <summary>Names a listed company.</summary>
public sealed record StockPara(int StockInstanceId);
