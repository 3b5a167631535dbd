namespace Brevan;

/// <summary>Names a species of fish by its id.</summary>
public sealed record FishPara(int Id);
