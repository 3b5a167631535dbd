/*
 * Takes a stake, turns the reels and pays the result. Spin charges the player and starts the
 * reels, Update steps them frame by frame, and ShowResult pays and frees the controls once they
 * stop. Settle takes the short way to the same ShowResult when the game pauses or the panel is
 * shown again. Reels.State, through IsBusy, tells all of them whether a stake is still open, and
 * m_PlayerBet keeps its amount until then.
 */
namespace Brevan;

/// <summary>The slot machine. Only its own back control leaves it, and not while the reels turn.</summary>
public sealed class SlotMachine : TitledPanel
{
    private const int AddictionPercent = 1;

    private readonly IAudioPlayer m_RunningSound = Host.Current.Audio.CreatePlayer();
    /// <summary>
    /// In the same order as the dropdown's options, because Spin looks up the stake by the chosen
    /// index.
    /// </summary>
    private long[] m_Stakes = [];
    private long m_PlayerBet;
    private SlotCabinet m_Cabinet = null!;
    private Dropdown m_BetDropdown = null!;
    private Button m_PlayButton = null!;
    private Label m_Purse = null!;

    public SlotReels Reels { get; private set; } = new();

    protected override string Title => L.GetString("老虎机");

    private static UserInfo Player => UserInfo.Instance;
    private bool IsBusy => Reels.State != SlotMachineState.Stop;

    /// <summary>Closing all panels does not get a gambler away from the machine.</summary>
    public override void HidePanel() { }

    protected override void OnShow()
    {
        // Must come before the reels are replaced, or a stake riding on the old ones would be
        // lost. On a first showing nothing is spinning, so it returns before touching the widgets.
        Settle();
        (Reels, m_Stakes) = (new(), SlotReels.StakesFor(Player.Money));
    }

    protected override Element Body()
    {
        m_BetDropdown = new Dropdown { Options = [.. m_Stakes.Select(Widgets.Money)], Grow = 1 };
        return Casino.Table(
            m_Cabinet = new SlotCabinet(Reels),
            new Row { Gap = 24, Children = [Casino.Note(L.GetString("下注"), Theme.BodyText), m_BetDropdown] },
            m_PlayButton = Casino.GoldButton(L.GetString("开始转动"), Spin),
            m_Purse = Casino.Note(Casino.Balance)
        );
    }

    protected override void GoBack() => CloseSlotMachine();

    protected override void Start()
    {
        m_RunningSound.Clip = Host.Current.Assets.Load<AudioClip>(AudioAsset.AssetPath[(int)AudioEnum.老虎机滚动]);
        // Pausing at rest is harmless to the purse, as Settle does nothing without an open spin.
        GameCanvas.Instance().Pausing += Settle;
    }

    protected override void Update()
    {
        if (IsBusy)
        {
            Reels.Step();
            m_Cabinet.Repaint();
            SlotMachineAudio();
            // Asked again because Step may just have stopped the reels. The next frame no longer
            // enters this branch, so the result is paid once.
            if (!IsBusy)
                ShowResult();
        }
        // The urge can strike in a life's last year, and the machine must not be waiting for the next.
        else if (Player.Me.IsDead)
            base.HidePanel();
    }

    private void Spin()
    {
        // Also puts out the lamps of an earlier win, even if the new stake then cannot be paid.
        m_Cabinet.ShowWin("");
        m_PlayerBet = m_Stakes[m_BetDropdown.Index];
        if (!Player.TryPay(m_PlayerBet))
            return;
        Reels.Spin();
        RefreshControls();
        Player.AnalyticsData.Event("Gambling");
    }

    /// <summary>Ends a spin at once, so that a stake is never saved without its winnings.</summary>
    private void Settle()
    {
        if (!IsBusy)
            return;
        Reels.Finish();
        SlotMachineAudio();
        ShowResult();
    }

    private void ShowResult()
    {
        if (Reels.Multiplier is > 0 and var multiplier)
        {
            // Uses the stake stored by Spin, and pays before RefreshControls reads the balance.
            var winnings = SlotReels.PayOut(Player, multiplier, m_PlayerBet);
            m_Cabinet.ShowWin(L.Format("{0}倍，共计¥{1}", multiplier, Utility.Text.FormatNumber(winnings)));
            AudioManager.PlayUISound(AudioEnum.CashRegister);
        }
        RefreshControls();
        // Reached after each finished spin, won or lost.
        Player.IncreaseAddictionProbability(L.GetString("赌瘾"), AddictionPercent);
    }

    private void RefreshControls()
    {
        Widgets.SetEnabled(m_PlayButton, !IsBusy);
        Widgets.SetEnabled(m_BetDropdown, !IsBusy);
        m_Purse.Text = Casino.Balance;
    }

    private void SlotMachineAudio()
    {
        // Called on each busy frame, so it starts the clip only when it is not playing; that also
        // starts it again if it runs out during a long spin.
        if (Reels.State != SlotMachineState.Running)
            m_RunningSound.Stop();
        else if (!m_RunningSound.IsPlaying)
            m_RunningSound.Play();
    }

    private void CloseSlotMachine()
    {
        // Closing goes through the base method, since this class's own HidePanel does nothing.
        if (IsBusy)
            Dialog.ShowResultDialog(L.GetString("抱歉"), L.GetString("游戏机正在运行，无法退出"), Display.AddLast);
        else
            base.HidePanel();
    }
}
