/*
 * Checks the two sources of chance: the 64-bit Mersenne Twister, MT19937, and the ranged draws of
 * Utility.Random, which share a generator with the host. Each test opens a BareHost first, as its
 * seed and clock decide what is drawn. The tests cover known outputs, the limits of ranges, the
 * yearly shuffle and the repetition of draws from equal seeds.
 */
namespace Brevan.Tests;

public sealed class RandomTests
{
    [Fact]
    public void TheTwisterGivesThePublishedOutputs()
    {
        using var host = new BareHost();
        var unseeded = Enumerable.Range(0, 10_000).Select(_ => MT19937.UInt64()).ToList();
        Assert.Equal((14514284786278117030, 9981545732273789042), (unseeded[0], unseeded[^1]));

        MT19937.Seed([0x12345, 0x23456, 0x34567, 0x45678]);
        var keyed = Enumerable.Range(0, 1000).Select(_ => MT19937.UInt64()).ToList();
        Assert.Equal([7266447313870364031, 4946485549665804864, 16945909448695747420], keyed[..3]);
        // This must be the draw right after the thousand above, because the expected number
        // belongs to that place in the sequence.
        Assert.Equal(0.35252031, MT19937.Real2(), precision: 8);
    }

    [Fact]
    public void RangesKeepTheirBounds()
    {
        using var host = new BareHost();
        // Three hundred draws make it practically certain that each of two or three possible
        // values turns up.
        static IEnumerable<int> Seen(Func<int> draw) => Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order();

        Assert.Equal([5], Seen(() => Utility.Random.GetRandom(5, 5)));
        // Reversed bounds are put in order and the upper one stays excluded, so 6 and 3 give 3 to
        // 5.
        Assert.Equal([3, 4, 5], Seen(() => Utility.Random.GetRandomInRange(6, 3)));
        Assert.Equal([1, 2, 3], Seen(() => Utility.Random.GetRandomInclusive(1, 3)));
        // Adding 1 to this inclusive bound to make it exclusive would overflow an int.
        Assert.Equal([int.MaxValue], Seen(() => Utility.Random.GetRandomInclusive(int.MaxValue, int.MaxValue)));
        Assert.Equal([0, 1], Seen(() => Utility.Random.GetRandomFillOrigin(FillMethod.Vertical)));
        Assert.Equal([0, 1, 2], Seen(() => (int)EnumHelper.Random(SoundModuleType.Music)));
    }

    [Fact]
    public void TheYearsShuffleHoldsUntilTheNextYearAndSurvivesADrawOfOne()
    {
        using var host = new BareHost();
        static int[] Shuffled()
        {
            int[] numbers = [.. Enumerable.Range(0, 60)];
            Utility.Random.TheSameValueInSameYearRandomArray(numbers, numbers.Length);
            return numbers;
        }

        Utility.RandomSequence.Random();
        var first = Shuffled();
        Assert.Equal(first, Shuffled());

        // Moves the clock on before the sequence is renewed, as draws depend on the time as well
        // as the seed.
        host.Time += TimeSpan.FromSeconds(1);
        Utility.RandomSequence.Random();
        Assert.NotEqual(first, Shuffled());

        // The sixty numbers outnumber the fifty places of the sequence, so index 59 wraps to place
        // 9. With a 1 there, the shuffle must still keep each number exactly once.
        Utility.RandomSequence.Sqeuence[59 % 50] = 1;
        Assert.Equal(Enumerable.Range(0, 60), Shuffled().Order());
    }

    [Fact]
    public void RangedDrawsAndTheHostShareOneGenerator()
    {
        using var host = new BareHost(seed: 3);
        // A plain Random with the same seed predicts the draws. They alternate between Utility and
        // the host, so separate generators would fall out of step at the second one.
        var alone = new Random(3);
        Assert.Equal(alone.Next(1000), Utility.Random.GetRandom(1000));
        Assert.Equal(alone.Next(1000), Host.Current.Random.Next(1000));
        Assert.Equal(alone.Next(1, 7), Utility.Random.GetRandomInRange(7, 1));
    }

    [Fact]
    public void OneClockAndOneSeedRepeatEveryDraw()
    {
        // Each call opens its own host and makes the same three draws in the same order, so equal
        // seeds must give equal tuples.
        static (int, double, Guid) Draws(int seed)
        {
            using var host = new BareHost(seed: seed);
            return (Utility.Random.GetRandom(), MT19937.Real2(), PlayerGuid.Instance.PlayerId);
        }

        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
    }
}
