namespace Brevan;

/// <summary>Names a job and the company whose ladder holds it.</summary>
public sealed record JobPara(int Company, int? Job);
