/*
 * Tests the slot machine's stakes, odds and payments on SlotReels, then its behaviour in a running
 * game. A spin takes the stake at once and pays stake times multiplier when it finishes, so a
 * settled balance is the savings plus stake × (multiplier − 1). The panel tests interrupt a spin
 * by leaving, hiding panels or quitting, and check that this sum still holds.
 */
namespace Brevan.Tests;

// In English, because an addiction is found by its translated name.
public sealed class SlotMachineTests() : LeisureTest(SystemLanguage.English)
{
    private const long Stake = 100_000;

    /// <summary>
    /// The pattern matches a list of exactly five stakes; another length gives zeros and fails.
    /// Debt gets the lowest stakes, and the largest long still gets a bounded list.
    /// </summary>
    [Theory]
    [InlineData(-5, 100, 10_000)]
    [InlineData(10_000_000, 1_000_000, 100_000_000)]
    [InlineData(750_000_000, 50_000_000, 5_000_000_000)]
    [InlineData(long.MaxValue, 100_000_000, 10_000_000_000)]
    public void StakesFollowWealth(long money, long lowest, long highest) =>
        Assert.Equal(
            (lowest, highest),
            SlotReels.StakesFor(money) is [var first, _, _, _, var last] ? (first, last) : default
        );

    [Fact]
    public void AWinPaysTheStakeTimesTheMultiplier()
    {
        Assert.Equal(3 * Stake, SlotReels.PayOut(Game.Player, 3, Stake));
        Assert.Equal(Savings + 3 * Stake, Money);
    }

    [Fact]
    public void TheHouseKeepsAFairShare()
    {
        var strips = new SlotReels()
            .SlotScrolls.Select(reel => reel.Items.Select(item => item.Symbol).ToList())
            .ToList();
        // Multiplies the symbol's share of each strip, which gives the chance of a full line.
        // Weighted by the multipliers, the sum is the part of a stake paid back on average.
        double Chance(Slot three) =>
            strips.Aggregate(1.0, (chance, strip) => chance * strip.Count(symbol => symbol == three) / strip.Count);
        Assert.InRange(Enum.GetValues<Slot>().Sum(three => Chance(three) * SlotReels.MultiplierOf(three)), 0.85, 0.95);
    }

    [Fact]
    public void WhereAReelStopsDoesNotDependOnWhereItBegan()
    {
        var reels = new SlotReels();
        float Position() => reels.SlotScrolls[0].Items.First().Y / SlotScroll.Spacing;
        var moves = new int[9];
        for (var spin = 0; spin < 4500; spin++)
        {
            var before = Position();
            reels.Spin();
            reels.Finish();
            // Adding the length before the remainder keeps a backward move positive: with nine
            // places, −2 becomes 7. 4,500 spins over nine places average 500 each.
            moves[((int)MathF.Round(Position() - before) + moves.Length) % moves.Length]++;
        }
        Assert.All(moves, count => Assert.InRange(count, 430, 570));
    }

    [Fact]
    public void TheMachineCannotBeLeftUntilItHasPaid()
    {
        Press("娱乐", "老虎机", "开始转动", Back);
        AssertShows(L.GetString("游戏机正在运行，无法退出"));
        Assert.Equal(Savings - Stake, Money);
        Game.Key(Key.Enter);
        // Neither the back button nor hiding the panels may close the machine during a spin.
        Panel.HideAllPanel();
        Wait(13);

        var machine = Panel.Of<SlotMachine>();
        Assert.Equal((true, Savings + Stake * (machine.Reels.Multiplier - 1)), (machine.IsOpen, Money));
        Assert.NotNull(
            Database
                .GetDatabase<SickDatabase>()
                .GetAddiction(Game.Player.YearData.AddictionProbabilityDictionary.Keys.Single())
        );
        Press(Back);
        Assert.False(machine.IsOpen);
    }

    [Fact]
    public void ClosingTheWindowSettlesTheSpinFirst()
    {
        Press("娱乐", "老虎机");
        var reels = Panel.Of<SlotMachine>().Reels;
        // Repeats until a spin wins. After a loss the balance would be the same whether or not the
        // spin had been settled, so it would prove nothing. Money is reset to keep earlier spins
        // out of the sum.
        do
        {
            Money = Savings;
            Game.CloseDialogs();
            Press("开始转动");
            Game.Quit();
        } while (reels.Multiplier == 0);
        Game.Restart(kill: true);
        Assert.Equal(Savings + Stake * (reels.Multiplier - 1), Money);
    }

    [Fact]
    public void TheUrgeOpensTheMachineAndDeathClosesIt()
    {
        Influence.GoToSlotMachine(100);
        Wait(1);
        Assert.True(Panel.Of<SlotMachine>().IsOpen);
        // The status change alone must close the machine, since no button is pressed.
        Game.Me.LifeStatus = LifeStatus.Death;
        Wait(1);
        Assert.False(Panel.Of<SlotMachine>().IsOpen);
    }
}
