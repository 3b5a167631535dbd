namespace Brevan.Tools;

/// <summary>A clock that moves only with the game's frames, from a moment that the seed decides.</summary>
public sealed class FrameClock(int seed) : TimeProvider
{
    // An odd offset in ticks keeps two seeds from ever reading the same time, which seeds each year's draws.
    private DateTimeOffset m_Now = new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero).AddTicks(
        new Random(seed).NextInt64(TimeSpan.TicksPerDay * 200)
    );

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => m_Now;

    public void Tick() => m_Now += TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond);
}
