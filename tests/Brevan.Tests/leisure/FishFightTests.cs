/*
 * Plays whole fishing fights frame by frame to judge their balance, without screen or clock. Play
 * pulls once, asks a pause function how many frames to wait, and steps the fight until it is
 * decided. The tests differ in that function: a fallible human hand, an idle one or a frantic one.
 * A last test samples which species bites.
 */
using Xunit.Abstractions;
using static Brevan.FishFight.Outcome;

namespace Brevan.Tests;

public sealed class FishFightTests(ITestOutputHelper output) : LeisureTest
{
    private static FishDatabase Species => Database.GetDatabase<FishDatabase>();

    [Fact]
    public void AHumanHandLandsCommonFishAndAnIdleOneNone()
    {
        foreach (var fish in Species.Fishes)
        {
            // One fight for each distance from 200 to 299, so the count reads as a percentage.
            var landed = Enumerable.Range(200, 100).Count(distance => Play(new(fish, distance), HumanPause) == Caught);
            output.WriteLine($"{fish.Name} ({fish.Difficult}): {landed} of 100");
            // Species with a probability of 50 or more must be landed at least 80 times in 100;
            // for the rarer ones a single catch is enough.
            Assert.InRange(landed, fish.Probability >= 50 ? 80 : 1, 100);
            Assert.Equal(Escaped, Play(new(fish, 200), _ => int.MaxValue));
        }

        // Aims for the moment the needle leaves the green, is up to 0.1 s early or 0.2 s late, and pulls at most six times a second.
        int HumanPause(FishFight fight) =>
            Math.Max(
                5,
                (int)(10 * (fight.Tension - fight.WindowStart) / fight.AimFish.Difficult) + Game.Random.Next(-3, 7)
            );
    }

    /// <summary>
    /// A pull every second frame breaks the line at 10 and 60 but lands the fish at 180, so a
    /// higher Difficult figure is the more forgiving one.
    /// </summary>
    [Theory]
    [InlineData(10, LineBroken)]
    [InlineData(60, LineBroken)]
    [InlineData(180, Caught)]
    public void FranticPullingBreaksTheLineUnlessTheWindowFillsTheDial(int difficult, FishFight.Outcome outcome) =>
        Assert.Equal(outcome, Play(new(new() { Difficult = difficult }, 299), _ => 2));

    [Fact]
    public void TheRarestSpeciesIsTriedFirstAndTheLikeliestTakesTheRest()
    {
        var species = new FishDatabase
        {
            Fishes = [new() { InstanceId = 0, Probability = 50 }, new() { InstanceId = 1, Probability = 30 }],
        };
        var spot = new SeaFishingSpot { Fish = [new(0), new(1)] };
        // Tried first, the 30 % species should bite about 600 times in 2,000. Trying the other
        // first would give about 300, and weighing 30 against 50 about 750; both fall outside the
        // range.
        Assert.InRange(
            Enumerable.Range(0, 2000).Count(_ => FishFight.At(spot, species).AimFish.InstanceId == 1),
            530,
            670
        );
    }

    /// <param name="pause">The frames until the next pull.</param>
    private static FishFight.Outcome Play(FishFight fight, Func<FishFight, int> pause)
    {
        while (true)
        {
            fight.Pull();
            // The pause is asked for anew after each pull, as it may depend on the fight's present
            // state. It has to be positive: without a step there is no outcome, and the loop would
            // not end.
            for (var frames = pause(fight); frames > 0; frames--)
            {
                if (fight.Step() is not Undecided and var outcome)
                    return outcome;
            }
        }
    }
}
