namespace Brevan;

/// <summary>Names a branch of the armed forces.</summary>
public sealed record MilitaryPara(int MilitaryInstanceId);
