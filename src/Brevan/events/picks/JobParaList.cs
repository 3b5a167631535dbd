namespace Brevan;

/// <summary>Names several jobs.</summary>
public sealed record JobParaList(List<JobPara> JobParas);
