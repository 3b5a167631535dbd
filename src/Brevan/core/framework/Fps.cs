namespace TamselFramework;

// Nothing carries it: a developer's overlay on the main screen would.
/// <summary>Shows the frames per second in the label that it sits on.</summary>
public sealed class Fps : Component
{
    /// <summary>Seconds of real time over which frames are counted.</summary>
    public float updateInterval = 0.5f;

    private DateTimeOffset m_CountedSince;
    private int m_Frames;
    private double m_Fps;

    protected override void Start() => m_CountedSince = Host.Current.Clock.GetUtcNow();

    protected override void Update()
    {
        m_Frames++;
        var now = Host.Current.Clock.GetUtcNow();
        var elapsed = (now - m_CountedSince).TotalSeconds;
        if (elapsed > updateInterval)
            (m_Fps, m_Frames, m_CountedSince) = (m_Frames / elapsed, 0, now);
        ((Label)Element).Text = $"{m_Fps:F2}";
    }
}
