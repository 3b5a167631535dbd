/*
 * Produces a repeatable stream of 64-bit numbers from one static state that callers share, so each
 * draw moves the sequence on for the next caller. Seeding fills the 312 words of mt and marks them
 * as used up; UInt64 then has NextBlock regenerate them in place whenever mti reaches the end, and
 * tempers one word per call. The fraction and integer draws are all scaled from UInt64. Drawing
 * before any seeding works, as NextBlock then applies DefaultSeed.
 */
namespace Brevan;

/// <summary>The 64-bit Mersenne Twister that decides the game's probabilities.</summary>
public static class MT19937
{
    private const int N = 312;
    private const int M = 156;
    private const ulong MATRIX_A = 0xB5026F5AA96619E9;
    private const ulong UPPER_MASK = 0xFFFFFFFF80000000;
    private const ulong LOWER_MASK = 0x7FFFFFFF;
    /// <summary>
    /// One past N, so it passes the same "block used up" test as N yet still tells NextBlock that
    /// mt holds no seed.
    /// </summary>
    private const uint Unseeded = N + 1;
    private const ulong DefaultSeed = 5489;

    private static readonly ulong[] mt = new ulong[N];
    private static readonly ulong[] mag01 = [0, MATRIX_A];
    private static readonly ulong[] _count = new ulong[8];
    private static uint mti = Unseeded;

    static MT19937() =>
        SingleInstances.OnDiscard(() =>
        {
            mti = Unseeded;
            TotalCount = 0;
            Array.Clear(_count);
        });

    /// <summary>Outputs drawn since the last seeding.</summary>
    public static ulong TotalCount { get; private set; }

    public static void Seed(ulong seed)
    {
        mt[0] = seed;
        for (var i = 1; i < N; i++)
            mt[i] = 6364136223846793005 * Scrambled(i - 1) + (ulong)i;
        mti = N;
        TotalCount = 0;
    }

    public static void Seed(ulong[] init_key)
    {
        Seed(19650218);
        var i = 1;
        // Runs 312 steps or the key's length, whichever is more, so every key word is mixed in; a
        // key of 2 words is used as 0, 1, 0, 1 and so on. The key must not be empty, since the
        // remainder divides by its length.
        for (var k = 0; k < Math.Max(N, init_key.Length); k++)
        {
            var j = k % init_key.Length;
            Store((mt[i] ^ (Scrambled(i - 1) * 3935559000370003845)) + init_key[j] + (ulong)j);
        }
        for (var k = 1; k < N; k++)
            Store((mt[i] ^ (Scrambled(i - 1) * 2862933555777941757)) - (ulong)i);
        // A set top bit guarantees that the state is not all zero, from which the recurrence would
        // yield only zeros.
        mt[0] = 1UL << 63;

        void Store(ulong word)
        {
            mt[i] = word;
            // After word 311 the index returns to 1, and word 0 takes a copy because the next step
            // mixes from index 0.
            if (++i == N)
                (mt[0], i) = (word, 1);
        }
    }

    /// <summary>The next output, counted under <paramref name="logLevel"/> (0 to 7).</summary>
    public static ulong UInt64(bool isLog = false, int logLevel = 0)
    {
        // Must precede the counting, because seeding on first use resets TotalCount.
        if (mti >= N)
            NextBlock();
        _count[logLevel]++;
        TotalCount++;

        var y = mt[mti++];
        y ^= TEMPERING_SHIFT_U(y) & 0x5555555555555555;
        y ^= TEMPERING_SHIFT_S(y) & 0x71D67FFFEDA60000;
        y ^= TEMPERING_SHIFT_T(y) & 0xFFF7EEE000000000;
        return y ^ TEMPERING_SHIFT_L(y);
    }

    // Uncalled: a roll that needs a whole number rather than a fraction would.
    public static long Int63() => (long)(UInt64() >> 1);

    // Uncalled: a roll that must be able to reach 1 would.
    /// <summary>Uniform in [0, 1].</summary>
    public static double Real1(bool isLog = false, int logLevel = 0) =>
        (UInt64(isLog, logLevel) >> 11) * (1.0 / ((1L << 53) - 1));

    /// <summary>Uniform in [0, 1).</summary>
    public static double Real2() => (UInt64() >> 11) * (1.0 / (1L << 53));

    // Uncalled: a roll that must never be 0 would.
    /// <summary>Uniform in (0, 1).</summary>
    public static double Real3() => ((UInt64() >> 12) + 0.5) * (1.0 / (1L << 52));

    private static ulong TEMPERING_SHIFT_U(ulong y) => y >> 29;

    private static ulong TEMPERING_SHIFT_S(ulong y) => y << 17;

    private static ulong TEMPERING_SHIFT_T(ulong y) => y << 37;

    private static ulong TEMPERING_SHIFT_L(ulong y) => y >> 43;

    private static ulong Scrambled(int index) => mt[index] ^ (mt[index] >> 62);

    private static void NextBlock()
    {
        if (mti == Unseeded)
            Seed(DefaultSeed);
        // Works in place: from i = 156 on, the word M ahead wraps to one already renewed in this
        // pass.
        for (var i = 0; i < N; i++)
        {
            var x = (mt[i] & UPPER_MASK) | (mt[(i + 1) % N] & LOWER_MASK);
            mt[i] = mt[(i + M) % N] ^ (x >> 1) ^ mag01[x & 1];
        }
        mti = 0;
    }
}
