namespace Brevan;

/// <summary>Names a car model and its brand.</summary>
public sealed record CarPara(int Brand, int Car);
