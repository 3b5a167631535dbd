namespace Brevan;

/// <summary>Names a boat and its maker.</summary>
public sealed record YachtPara(int YachtManufacturer, int Yacht);
