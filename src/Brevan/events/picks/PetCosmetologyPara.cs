namespace Brevan;

/// <summary>Names a grooming treatment or a workout.</summary>
public sealed record PetCosmetologyPara(int PetCosmetologyInstanceId);
