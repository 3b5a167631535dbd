/*
 * Lets low-level code run without a game by standing in for its clock, sound, text measuring and
 * network at once. The constructor installs the object as Host.Current, and from then on a test
 * steers it through Time and Reply and reads back Errors and Voices. Host.Current, the log event
 * and the single instances are shared by the whole process, so a test must dispose its host before
 * another begins.
 */
namespace Brevan.Tests;

/// <summary>A host and an empty stage with no game on it, for the code that lies beneath the game.</summary>
internal sealed class BareHost : TimeProvider, IAudio, ITextMeasurer, IHttp, IDisposable
{
    private static readonly ContentStore s_Content = new(Repository.Content);

    public BareHost(IFiles? files = null, IAssetStore? assets = null, int seed = 1, string locale = "zh-CN")
    {
        // Drops instances left by an earlier test, which could still hold on to that test's host.
        SingleInstances.DiscardAll();
        Files = files ?? new MemoryFiles();
        Host.Current = new Host
        {
            Assets = assets ?? s_Content,
            Files = Files,
            Clock = this,
            Random = new Random(seed),
            Audio = this,
            Text = this,
            Http = this,
            Device = new HeadlessDevice(locale),
        };
        Log.Message += OnMessage;
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so the stage exists before
    /// Host.Current is replaced.
    /// </summary>
    public Stage Stage { get; } = new();
    public IFiles Files { get; }
    public List<string> Errors { get; } = [];
    public List<Voice> Voices { get; } = [];
    /// <summary>
    /// Stands still unless a test sets it, so results that depend on the time repeat.
    /// </summary>
    public DateTimeOffset Time { get; set; } = new(2026, 12, 21, 4, 10, 0, TimeSpan.Zero);
    public HttpReply? Reply { get; set; }

    public bool Paused { get; set; }
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Time;

    public IAudioPlayer CreatePlayer()
    {
        Voices.Add(new Voice());
        return Voices[^1];
    }

    /// <summary>
    /// Every character is as wide as the size, bold or not: three characters at size 10 measure 30.
    /// </summary>
    public float Width(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size;

    /// <summary>
    /// With no Reply set this throws at the call itself and not through the task, so an unexpected
    /// request shows at once.
    /// </summary>
    public Task<HttpReply> Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form = null) =>
        Task.FromResult(Reply ?? throw new InvalidOperationException("No request was expected."));

    public void Dispose()
    {
        // The log event is static and would otherwise keep this host alive and go on filling its
        // Errors.
        Log.Message -= OnMessage;
        Stage.Dispose();
        SingleInstances.DiscardAll();
    }

    private void OnMessage(string text, string stackTrace, LogKind kind)
    {
        if (kind >= LogKind.Error)
            Errors.Add(text);
    }

    internal sealed class Voice : IAudioPlayer
    {
        public AudioClip? Clip { get; set; }
        public float Volume { get; set; }
        public bool IsPlaying { get; private set; }

        public void Play() => IsPlaying = true;

        public void Stop() => IsPlaying = false;
    }
}
