namespace Brevan;

/// <summary>What is printed under a scratch card's foil, and the yuan it pays.</summary>
public readonly record struct RewardDetail(string Text, int Money);
