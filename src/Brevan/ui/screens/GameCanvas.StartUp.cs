namespace Brevan;

// Starting, saving, pausing and quitting.
public sealed partial class GameCanvas
{
    private const float TallScreenInset = 70;

    private bool m_IsStart;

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

    public void Save() =>
        LocalSave.SaveTogether(
            (nameof(PlayerGuid), PlayerGuid.Instance),
            (nameof(PersonCollection), PersonCollection.Instance),
            (nameof(UserInfo), UserInfo.Instance),
            (DeferredEvents.RecordName, DeferredEvents.Instance)
        );

    /// <summary>Keeps the first moment of a life, for a rebirth to return to.</summary>
    public void Backup() =>
        LocalSave.SaveTogether(
            ("PersonCollection_Backup", PersonCollection.Instance),
            ("UserInfo_Backup", UserInfo.Instance)
        );

    /// <summary>
    /// Saves on the way out, unless dialogs of the yearly step are unanswered: they cannot be saved, so the save
    /// made before that step stays and the year is played again.
    /// </summary>
    public void SaveBeforeLeaving()
    {
        Log.Guard(Pausing);
        if (!EventTimeline.Instance().HasUnansweredYear)
            Save();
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
