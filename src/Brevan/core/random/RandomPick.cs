namespace Brevan;

/// <summary>Random elements of lists.</summary>
public static class RandomPick
{
    /// <summary>A uniformly drawn element of a list that is not empty.</summary>
    public static T Pick<T>(this IReadOnlyList<T> list) => list[Utility.Random.GetRandom(list.Count)];
}
