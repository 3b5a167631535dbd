namespace Brevan;

/// <summary>Small services used throughout the game.</summary>
public static partial class Utility
{
    /// <summary>Draws from ranges and lists. An upper bound is excluded unless the name says otherwise.</summary>
    public static class Random
    {
        private static readonly RangeGenerator s_Random = new();

        public static void SetSeed(int seed) => s_Random.SetSeed(seed);

        public static int GetRandom() => s_Random.Source.Next();

        public static int GetRandom(int maxValue) => s_Random.Source.Next(maxValue);

        public static int GetRandom(int minValue, int maxValue) => s_Random.Source.Next(minValue, maxValue);

        public static int GetRandomInclusive(int minValue, int maxValue) => s_Random.Inclusive(minValue, maxValue);

        /// <summary>The bounds may come in either order.</summary>
        public static int GetRandomInRange(int value1, int value2) => s_Random.Between(value1, value2);

        public static double GetRandomDouble() => s_Random.Source.NextDouble();

        public static void GetRandomBytes(byte[] buffer) => s_Random.Source.NextBytes(buffer);

        /// <summary>A side or corner for a picture to start filling from.</summary>
        public static int GetRandomFillOrigin(FillMethod method) => s_Random.FillOrigin(method);

        public static void RealRandomArray<T>(T[] array, int length) =>
            RangeGenerator.Shuffle(array, length, n => (int)(n * MT19937.Real2()));

        /// <summary>A shuffle that gives the same order until the game year ends.</summary>
        public static void TheSameValueInSameYearRandomArray<T>(T[] array, int length) =>
            RangeGenerator.Shuffle(array, length, n => (int)(n * RandomSequence.GetValue(n - 1)));
    }
}
