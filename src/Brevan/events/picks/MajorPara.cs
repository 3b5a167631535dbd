namespace Brevan;

/// <summary>Names a major by its text in the player's language.</summary>
public sealed record MajorPara(string Major);
