namespace Brevan.Scene;

/// <summary>Everything that comes from outside the game: the desktop program supplies one, and so does a test.</summary>
public sealed class Host
{
    private static Host? s_Current;

    public static Host Current
    {
        get => s_Current ?? throw new InvalidOperationException("No game is running.");
        set => s_Current = value;
    }

    public required IAssetStore Assets { get; init; }
    public required IFiles Files { get; init; }
    public required TimeProvider Clock { get; init; }

    /// <summary>The platform's own generator, which the game draws from but never seeds.</summary>
    public required Random Random { get; init; }

    /// <summary>A generator of the platform's kind with a seed of its own, for a draw that must repeat on demand.</summary>
    public static Random Seeded(int seed) => new Random(seed);

    public required IAudio Audio { get; init; }
    public required ITextMeasurer Text { get; init; }
    public required IHttp Http { get; init; }
    public required IDevice Device { get; init; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;
}
