namespace Brevan;

/// <summary>Names a property and its developer.</summary>
public sealed record RealEstatePara(int Developers, int RealEstate);
