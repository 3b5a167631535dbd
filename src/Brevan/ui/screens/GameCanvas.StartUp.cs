namespace Brevan;

// Starting, saving, pausing and quitting.
public sealed partial class GameCanvas
{
    private const float TallScreenInset = 70;

    private bool m_IsStart;

    /// <summary>The backup of a life just begun, until a save has written it.</summary>
    private SavedFile[] m_Beginning = [];

    /// <summary>Raised before the save of a pause, so that a game of chance in progress can settle.</summary>
    public event Action? Pausing;

    public static void BeforeFirstScreen(BuildConfiguration? configuration = null)
    {
        AppConfigure.Init(configuration);
        Advertisement.Instance.Init();
    }

    // Uncalled: a quit button on the main screen would.
    public static void QuitGame() => Host.Current.Device.Quit();

    /// <summary>Builds the main screen and loads the saved records. The history restores the life after it.</summary>
    public void StartUp()
    {
        MT19937.Seed((ulong)Host.Current.Now.Ticks);
        BuildMainScreen();
        LoadRecords();

        var player = PlayerGuid.Instance;
        if (StartLifeCanvas.IsDue)
            StartLifeCanvas.Show();
        player.LastVersionCode = AppConfigure.VersionCode;
        Host.Current.Audio.Paused = player.IsMute;

        Server.Instance.LogIn(AppConfigure.MarketPlatform);
        if (DeviceGeneration.IsiPhoneX)
            m_Main.Padding = Windows.Padding = new Edges(0, TallScreenInset, 0, 0);
        StartRoutine(GetVersionCode());
        m_IsStart = true;
    }

    /// <summary>
    /// Saves the life, with the backup of its beginning when it has just begun. The records are taken now and written
    /// on another thread, which the next save, and every other use of the files, waits for; a backup, though, is
    /// written before it returns, so that it is kept for the next save should this one fail.
    /// </summary>
    public void Save()
    {
        if (m_Beginning.Length > 0)
        {
            if (LocalSave.SaveTogether(Records()))
                m_Beginning = [];
            return;
        }
        LocalSave.SaveBehind(Records());
    }

    /// <summary>
    /// Saves the life with the tomb of its death in the same set, so that a kill cannot leave the tomb beside the life
    /// it ends still going on. Written before it returns.
    /// </summary>
    public void Save(SavedFile tomb)
    {
        // A death without its tomb is better kept than none.
        if (LocalSave.SaveTogether([.. Records(), tomb]) || LocalSave.SaveTogether(Records()))
            m_Beginning = [];
    }

    private SavedFile[] Records() =>
        [
            LocalSave.Snapshot(nameof(PlayerGuid), PlayerGuid.Instance),
            LocalSave.Snapshot(nameof(PersonCollection), PersonCollection.Instance),
            LocalSave.Snapshot(nameof(UserInfo), UserInfo.Instance),
            LocalSave.Snapshot(DeferredEvents.RecordName, DeferredEvents.Instance),
            .. m_Beginning,
        ];

    /// <summary>
    /// Keeps the first moment of a life, for a rebirth to return to. It is written with the next save, so that a
    /// kill cannot leave the beginning of one life beside the save of another.
    /// </summary>
    public void Backup() =>
        m_Beginning = [
            LocalSave.Snapshot("PersonCollection_Backup", PersonCollection.Instance),
            LocalSave.Snapshot("UserInfo_Backup", UserInfo.Instance),
        ];

    /// <summary>
    /// Saves on the way out, unless dialogs of the yearly step are unanswered: they cannot be saved, so the save
    /// made before that step stays and the year is played again.
    /// </summary>
    public void SaveBeforeLeaving()
    {
        Log.Guard(Pausing);
        if (!EventTimeline.Instance().HasUnansweredYear)
            Save();
        LocalSave.Settle();
    }

    public void OnPause(bool pause)
    {
        if (!m_IsStart)
            return;
        if (pause)
        {
            SaveBeforeLeaving();
            Server.Instance.LogOut(AppConfigure.MarketPlatform);
        }
        else
            Server.Instance.LogIn(AppConfigure.MarketPlatform);
    }

    /// <summary>A desktop program is not paused before it ends, so closing is the pause.</summary>
    public void OnQuit() => OnPause(true);

    protected override void Update()
    {
        foreach (var trouble in LocalSave.TakeTroubles())
            Dialog.ShowResultDialog(L.GetString("存档"), trouble.Message(), Display.AddLast);
    }

    private static void LoadRecords()
    {
        var life = LocalSave.LoadTogether(
            (nameof(PersonCollection), typeof(PersonCollection)),
            (nameof(UserInfo), typeof(UserInfo)),
            (DeferredEvents.RecordName, typeof(DeferredEvents))
        );
        if (life is [PersonCollection persons, UserInfo player, _])
        {
            PersonCollection.Load(persons);
            UserInfo.Load(player);
            Log.Info(
                $"Loaded the saved life of {PersonCollection.Instance.Me?.Name}, aged {PersonCollection.Instance.Me?.Age}."
            );
        }
        DeathPanelData.Load(LocalSave.Load<DeathPanelData>(nameof(DeathPanelData)));
    }
}
