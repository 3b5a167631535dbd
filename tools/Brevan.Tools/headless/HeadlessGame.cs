using Brevan.Desktop;

namespace Brevan.Tools;

/// <summary>The whole game with no window, for tests and the tool. One seed always gives the same game.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly Lazy<ContentStore> s_Content = new(() => new ContentStore(Repository.Content));
    private static readonly Lazy<Painter> s_Painter = new(() => new Painter(Repository.Content));

    private readonly FrameClock m_Clock;
    private readonly Random m_PlatformRandom;
    private readonly SystemLanguage m_Language;
    private readonly BuildConfiguration m_Configuration;
    private Game m_Game;

    private HeadlessGame(int seed, SystemLanguage language, BuildConfiguration configuration, IFiles files)
    {
        (m_Language, m_Configuration, Files) = (language, configuration, files);
        (m_Clock, m_PlatformRandom, Random) = (new FrameClock(seed), new Random(seed), new Random(~seed));
        Log.Message += Record;
        m_Game = Boot();
    }

    public static ContentStore Content => s_Content.Value;
    public static Painter Painter => s_Painter.Value;

    public IFiles Files { get; }
    public HeadlessHttp Http { get; } = new();
    public Silence Audio { get; } = new();
    public HeadlessDevice Device { get; private set; } = null!;
    public Stage Stage => m_Game.Stage;

    /// <summary>The dice of whoever plays, apart from the game's own.</summary>
    public Random Random { get; }

    /// <summary>What was logged as an error. A test that expects one takes it out.</summary>
    public List<string> Errors { get; } = [];

    public UserInfo Player => UserInfo.Instance;
    public Person Me => Player.Me;

    /// <summary>Starts the program and stops at whatever it shows first.</summary>
    public static HeadlessGame Launch(
        int seed = 1,
        SystemLanguage language = SystemLanguage.ChineseSimplified,
        bool adult = false,
        IFiles? files = null,
        Func<BuildConfiguration, BuildConfiguration>? configure = null
    )
    {
        var configuration = BuildConfiguration.Load(Content) with { R18 = adult };
        return new HeadlessGame(
            seed,
            language,
            configure?.Invoke(configuration) ?? configuration,
            files ?? new MemoryFiles()
        );
    }

    /// <summary>Starts the program and goes on to the main screen: of a newborn, unless the files hold a life.</summary>
    public static HeadlessGame Start(
        int seed = 1,
        SystemLanguage language = SystemLanguage.ChineseSimplified,
        bool adult = false,
        IFiles? files = null,
        Func<BuildConfiguration, BuildConfiguration>? configure = null
    )
    {
        var game = Launch(seed, language, adult, files, configure);
        game.EnterLife();
        return game;
    }

    /// <summary>Closes the window, or kills the program, and starts it again on the same files.</summary>
    public void Restart(bool kill = false)
    {
        if (!kill)
            Quit();
        m_Game.Dispose();
        m_Game = Boot();
        EnterLife();
    }

    /// <summary>Does what closing the window does.</summary>
    public void Quit() => m_Game.Quit();

    public void Tick(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // A save written behind is on the disk before the next frame, as it is long before a player's next press,
            // so that what a frame shows, such as the notice of a failed save, does not hang on the threads' timing.
            LocalSave.Settle();
            m_Clock.Tick();
            Stage.Tick();
        }
    }

    /// <exception cref="InvalidOperationException">The game logged an error.</exception>
    public void Dispose()
    {
        m_Game.Dispose();
        Http.Dispose();
        Log.Message -= Record;
        if (Errors.Count > 0)
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', Errors.Distinct()));
    }

    private Game Boot()
    {
        Device = new HeadlessDevice(
            m_Language switch
            {
                SystemLanguage.ChineseSimplified => "zh-CN",
                SystemLanguage.ChineseTraditional => "zh-TW",
                _ => "en",
            }
        );
        var host = new Host
        {
            Assets = Content,
            Files = Files,
            Clock = m_Clock,
            Random = m_PlatformRandom,
            Audio = Audio,
            Text = Painter.Fonts,
            Http = Http,
            Device = Device,
        };
        return Game.Boot(host, m_Configuration);
    }

    /// <summary>Presses through the screens that lie over the main screen at start-up, as Enter would.</summary>
    private void EnterLife()
    {
        Settle();
        var overlays = GameCanvas.Instance().Overlays;
        while (
            Buttons.FirstOrDefault(button => button.Shortcut == Shortcut.Confirm && button.Lineage().Contains(overlays))
                is { } onward
        )
            Press(onward);

        // The loading overlay only starts once the launch screen has been left.
        while (LoadingPanel.Instance().Element.Active)
            Tick();
        NewGuideManager.Instance().Dismiss();
        while (LoadingPanel.Instance().Element.Active)
            Tick();
    }

    private void Record(string text, string stackTrace, LogKind kind)
    {
        if (kind is LogKind.Error or LogKind.Exception)
            Errors.Add(stackTrace == "" ? text : stackTrace);
    }
}
