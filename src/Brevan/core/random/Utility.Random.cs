namespace Brevan;

/// <summary>Small services used throughout the game.</summary>
public static partial class Utility
{
    /// <summary>
    /// Draws from ranges and lists over the host's generator, so that one seed repeats them. An upper bound is
    /// excluded unless the name says otherwise.
    /// </summary>
    public static class Random
    {
        private static System.Random? s_Seeded;

        static Random() => SingleInstances.OnDiscard(() => s_Seeded = null);

        private static System.Random Source => s_Seeded ?? Host.Current.Random;

        /// <summary>Draws from a generator of this seed until the game is discarded; the game itself never calls it.</summary>
        public static void SetSeed(int seed) => s_Seeded = Host.Seeded(seed);

        // Uncalled: a service that wants a raw number, such as an analytics id, would.
        public static int GetRandom() => Source.Next();

        public static int GetRandom(int maxValue) => Source.Next(maxValue);

        public static int GetRandom(int minValue, int maxValue) => Source.Next(minValue, maxValue);

        public static int GetRandomInclusive(int minValue, int maxValue)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
            return (int)Source.NextInt64(minValue, maxValue + 1L);
        }

        /// <summary>The bounds may come in either order.</summary>
        public static int GetRandomInRange(int value1, int value2) =>
            Source.Next(System.Math.Min(value1, value2), System.Math.Max(value1, value2));

        public static double GetRandomDouble() => Source.NextDouble();

        // Uncalled: a service that wants random bytes, such as an advert request id, would.
        public static void GetRandomBytes(byte[] buffer) => Source.NextBytes(buffer);

        /// <summary>A side or corner for a picture to start filling from.</summary>
        public static int GetRandomFillOrigin(FillMethod method) =>
            method switch
            {
                FillMethod.Horizontal or FillMethod.Vertical => Source.Next(2),
                FillMethod.Radial90 or FillMethod.Radial180 or FillMethod.Radial360 => Source.Next(4),
                _ => 0,
            };

        public static void RealRandomArray<T>(T[] array, int length) =>
            Shuffle(array, length, n => (int)(n * MT19937.Real2()));

        /// <summary>A shuffle that gives the same order until the game year ends.</summary>
        public static void TheSameValueInSameYearRandomArray<T>(T[] array, int length) =>
            Shuffle(array, length, n => (int)(n * RandomSequence.GetValue(n - 1)));

        /// <summary>Shuffles the first elements in place; <paramref name="pick"/> gives an index below its argument.</summary>
        private static void Shuffle<T>(T[] array, int length, Func<int, int> pick)
        {
            for (var n = length; n >= 2; n--)
            {
                // A draw just below 1 can round up to 1 in single precision.
                var j = System.Math.Min(pick(n), n - 1);
                (array[n - 1], array[j]) = (array[j], array[n - 1]);
            }
        }
    }
}
