namespace Brevan;

/// <summary>The works of the slot machine: three reels, the course of a spin, and what it pays.</summary>
public sealed class SlotReels
{
    private const float StartUpSeconds = 2;
    private const float SpinSeconds = 4;
    private const int StakesOffered = 5;
    private const double StakeShareOfMoney = 0.1;

    /// <summary>What every reel carries. These shares set the odds: 630 is paid back for each 729 staked.</summary>
    private static readonly Slot[] s_Strip =
    [
        .. Enumerable.Repeat(Slot.Banana, 5),
        Slot.Cherry,
        Slot.Cherry,
        Slot.Watermelon,
        Slot.Seven,
    ];

    /// <summary>From 100 to ten billion, by ones and fives.</summary>
    private static readonly long[] s_Bet =
    [
        .. Enumerable.Range(0, 17).Select(step => (long)Math.Pow(10, 2 + step / 2) * (step % 2 == 0 ? 1 : 5)),
    ];

    private int m_Frame;

    /// <summary>One whole turn within a reel's random wait, which makes every stopping place as likely as any other.</summary>
    public static float MaxSpeed =>
        s_Strip.Length * SlotScroll.Spacing / (SlotScroll.LongestDelay * Stage.FramesPerSecond);

    public SlotScroll[] SlotScrolls { get; } = [new(s_Strip), new(s_Strip), new(s_Strip)];
    public SlotMachineState State { get; private set; } = SlotMachineState.Stop;

    /// <summary>How many stakes the symbols on the pay line are worth.</summary>
    public int Multiplier =>
        SlotScrolls.All(reel => reel.Result == SlotScrolls[0].Result) ? MultiplierOf(SlotScrolls[0].Result) : 0;

    public static int MultiplierOf(Slot three) =>
        three switch
        {
            Slot.Banana => 2,
            Slot.Cherry => 10,
            Slot.Watermelon => 50,
            _ => 250,
        };

    /// <summary>Five stakes, from the one nearest a tenth of the player's money upwards.</summary>
    /// <summary>Pays the player the stake times the reels' multiplier, and tells how much that was.</summary>
    public static long PayOut(UserInfo player, int multiplier, long stake)
    {
        var winnings = multiplier * stake;
        player.UpdateMoney(winnings);
        return winnings;
    }

    public static long[] StakesFor(long money)
    {
        var target = (long)(money * StakeShareOfMoney);
        var nearest = Array.IndexOf(s_Bet, s_Bet.MinBy(stake => Math.Abs(target - stake)));
        return [.. s_Bet.Skip(Math.Min(nearest, s_Bet.Length - StakesOffered)).Take(StakesOffered)];
    }

    public void Spin() => (State, m_Frame) = (SlotMachineState.Running, 0);

    /// <summary>One frame.</summary>
    public void Step()
    {
        var seconds = (float)++m_Frame / Stage.FramesPerSecond;
        if (State == SlotMachineState.Running && seconds >= SpinSeconds)
        {
            State = SlotMachineState.SlowDown;
            foreach (var (index, reel) in SlotScrolls.Index())
                reel.Stop(index);
        }

        foreach (var reel in SlotScrolls)
        {
            if (State == SlotMachineState.Running)
                reel.DoScroll(StartUpCurve(Math.Min(seconds / StartUpSeconds, 1)) * MaxSpeed);
            reel.Step();
        }
        if (State == SlotMachineState.SlowDown && !Array.Exists(SlotScrolls, reel => reel.IsStopping))
            State = SlotMachineState.Stop;
    }

    /// <summary>Runs what is left of the spin in no time.</summary>
    public void Finish()
    {
        while (State != SlotMachineState.Stop)
            Step();
    }

    /// <summary>The reels wind back a little before they run.</summary>
    private static float StartUpCurve(float t) => t * (1.25f * t - 0.25f);
}
