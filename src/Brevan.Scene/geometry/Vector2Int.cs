namespace Brevan.Scene;

/// <summary>A pair of whole numbers; most often a range from <see cref="X"/> to <see cref="Y"/>.</summary>
public readonly record struct Vector2Int(int X, int Y);
