namespace Brevan;

/// <summary>A general-purpose generator that seeds itself from the clock at its first draw in each game.</summary>
internal sealed class RangeGenerator
{
    private Random? m_Random;

    public RangeGenerator() => SingleInstances.OnDiscard(() => m_Random = null);

    public Random Source => m_Random ??= new Random((int)Host.Current.Now.Ticks);

    public void SetSeed(int seed) => m_Random = new Random(seed);

    public int Inclusive(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        return (int)Source.NextInt64(min, max + 1L);
    }

    public int Between(int first, int second) => Source.Next(Math.Min(first, second), Math.Max(first, second));

    public int FillOrigin(FillMethod method) =>
        method switch
        {
            FillMethod.Horizontal or FillMethod.Vertical => Source.Next(2),
            FillMethod.Radial90 or FillMethod.Radial180 or FillMethod.Radial360 => Source.Next(4),
            _ => 0,
        };

    /// <summary>Shuffles the first elements in place; <paramref name="pick"/> gives an index below its argument.</summary>
    public static void Shuffle<T>(T[] array, int length, Func<int, int> pick)
    {
        for (var n = length; n >= 2; n--)
        {
            // A draw just below 1 can round up to 1 in single precision.
            var j = Math.Min(pick(n), n - 1);
            (array[n - 1], array[j]) = (array[j], array[n - 1]);
        }
    }
}
