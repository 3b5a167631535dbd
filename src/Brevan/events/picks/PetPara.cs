namespace Brevan;

/// <summary>Names a category of pets and a species of it.</summary>
public sealed record PetPara(int PetType, int Pet);
