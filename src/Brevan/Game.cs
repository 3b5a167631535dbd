namespace Brevan;

/// <summary>One running game. Single instances are process-wide, so only one runs at a time.</summary>
public sealed class Game : IDisposable
{
    private Action? m_Rest;
    private Task m_Prepared = Task.CompletedTask;

    private Game() { }

    public Stage Stage { get; } = new();

    /// <summary>The picture that fills the first screen, for a window to decode while that screen is built.</summary>
    public static Sprite FirstPicture => TitleCard.Backdrop;

    /// <summary>Starts a game from whatever the host's files hold.</summary>
    /// <param name="configuration">Settings to use in place of the content's own.</param>
    public static Game Boot(Host host, BuildConfiguration? configuration = null)
    {
        var game = Open(host, configuration);
        // As a window opens it, with the first life's tables bound on another thread, though with no paint between.
        game.Prepare();
        game.FinishOpening();
        return game;
    }

    /// <summary>
    /// Shows the first screen and leaves the slow part of starting to <see cref="FinishOpening"/>, so that a window can
    /// paint that screen first. Nothing can be pressed in between: the loading cover lies over the start screen.
    /// </summary>
    public static Game Open(Host host, BuildConfiguration? configuration = null)
    {
        SingleInstances.DiscardAll();
        Host.Current = host;
        var game = new Game();
        GameCanvas.BeforeFirstScreen(configuration);
        // The start screen carries the title too, and one title screen is enough.
        if (StartLifeCanvas.IsDue)
        {
            GameCanvas.Instance().StartUp();
            LoadingPanel.Instance().Cover();
            game.m_Rest = LoadLife;
        }
        else
            EnterGame.Show(LoadMainScreen);
        return game;
    }

    /// <summary>
    /// Binds on another thread the largest tables that <see cref="FinishOpening"/> reads, so that they are ready by
    /// then without delaying the first screen. A window paints that screen in between; <see cref="Boot"/> does not.
    /// </summary>
    public void Prepare()
    {
        if (m_Rest != null)
            m_Prepared = Task.Run(() => Log.Guard(ReadFirstLifeTables));
    }

    /// <summary>Reads or makes up the life that the first screen leads to. Does nothing the second time.</summary>
    public void FinishOpening()
    {
        var rest = m_Rest;
        m_Rest = null;
        if (rest == null)
            return;
        // From here on the tables are the game's own again, on its own thread.
        m_Prepared.Wait();
        Log.Guard(rest);
    }

    /// <summary>The window was minimised or brought back.</summary>
    public void Pause(bool paused) => Log.Guard(() => GameCanvas.Instance().OnPause(paused));

    /// <summary>The window is closing.</summary>
    public void Quit() => Log.Guard(GameCanvas.Instance().OnQuit);

    /// <summary>Discards the scene and every single instance, without saving.</summary>
    public void Dispose()
    {
        // Tables still being bound would be bound into the instances being dropped.
        m_Prepared.Wait();
        Stage.Dispose();
        SingleInstances.DiscardAll();
    }

    private static void LoadMainScreen()
    {
        GameCanvas.Instance().StartUp();
        LoadLife();
    }

    /// <summary>
    /// What making up a first life reads that takes longest: its jobs, its portraits and the members of the records
    /// that keep its beginning, side by side.
    /// </summary>
    private static void ReadFirstLifeTables()
    {
        // The portraits' small table is bound before the companies' binding holds the tables.
        var portraits = AvatarDatabase.Catalogue;
        Parallel.Invoke(
            () => Database.Find<CompanyDatabase>(),
            () => _ = portraits?.Avatars,
            () =>
            {
                JsonTypeBindings.Prepare(typeof(PersonCollection));
                JsonTypeBindings.Prepare(typeof(UserInfo));
            }
        );
    }

    private static void LoadLife()
    {
        HistoryRecord.Restore();
        LoadingPanel.Instance().ShowLoading();
    }
}
