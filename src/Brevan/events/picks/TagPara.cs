namespace Brevan;

/// <summary>Names a tag, which one story gives the player and another tests.</summary>
public sealed record TagPara(string Value);
