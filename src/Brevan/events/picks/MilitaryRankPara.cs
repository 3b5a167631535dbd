namespace Brevan;

/// <summary>Names a rank and its branch.</summary>
public sealed record MilitaryRankPara(MilitaryPara MilitaryPara, int MilitaryRankInstanceId);
