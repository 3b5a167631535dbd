using Brevan;

namespace TamselFramework;

/// <summary>The general utilities of the maker's framework. Those that the game also has are passed on to the game's.</summary>
public static partial class Utility
{
    /// <summary>The game's ranged draws over a generator of its own, so that using it never shifts the game's.</summary>
    public static class Random
    {
        private static readonly RangeGenerator s_Random = new();

        public static void SetSeed(int seed) => s_Random.SetSeed(seed);

        public static int GetRandom() => s_Random.Source.Next();

        public static int GetRandom(int maxValue) => s_Random.Source.Next(maxValue);

        public static int GetRandom(int minValue, int maxValue) => s_Random.Source.Next(minValue, maxValue);

        public static int GetRandomInclusive(int minValue, int maxValue) => s_Random.Inclusive(minValue, maxValue);

        public static int GetRandomInRange(int value1, int value2) => s_Random.Between(value1, value2);

        public static double GetRandomDouble() => s_Random.Source.NextDouble();

        public static void GetRandomBytes(byte[] buffer) => s_Random.Source.NextBytes(buffer);

        public static int GetRandomFillOrigin(FillMethod method) => s_Random.FillOrigin(method);

        public static void RealRandomArray<T>(T[] array, int length) =>
            RangeGenerator.Shuffle(array, length, GetRandom);
    }
}
