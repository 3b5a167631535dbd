namespace Brevan;

/// <summary>Real-valued draws from the platform's generator.</summary>
public static class RandomRanges
{
    /// <summary>A uniform draw between two bounds, given in either order.</summary>
    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();
}
