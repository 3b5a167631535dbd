namespace Brevan;

/// <summary>One reel: a shuffled loop of symbols that moves down past the pay line.</summary>
public sealed class SlotScroll
{
    public const int Spacing = 120;

    /// <summary>The longest random wait before a reel brakes.</summary>
    public const float LongestDelay = 0.5f;

    private const float SettlingFrames = 15;
    private const float AtRest = 0.5f;

    private readonly Slot[] m_Slots;
    private float m_Travel;
    private IEnumerator<float>? m_Stopping;

    public SlotScroll(IEnumerable<Slot> symbols)
    {
        m_Slots = [.. symbols];
        Utility.Random.RealRandomArray(m_Slots, m_Slots.Length);
    }

    /// <summary>In canvas units a frame.</summary>
    public float Speed { get; private set; }
    public bool IsStopping => m_Stopping != null;

    /// <summary>The symbol nearest the pay line.</summary>
    public Slot Result => m_Slots[Nearest];

    /// <summary>Each symbol with its distance below the pay line.</summary>
    public IEnumerable<(Slot Symbol, float Y)> Items => m_Slots.Select((symbol, index) => (symbol, YOf(index)));

    private int Length => m_Slots.Length * Spacing;
    private int Nearest => Enumerable.Range(0, m_Slots.Length).MinBy(index => Math.Abs(YOf(index)));

    public void DoScroll(float speed) => Speed = speed;

    /// <summary>Begins to stop; each reel waits a second longer than the one before it.</summary>
    public void Stop(int slotIndex) => m_Stopping = StopAnim(slotIndex).GetEnumerator();

    /// <summary>One frame.</summary>
    public void Step()
    {
        if (m_Stopping?.MoveNext() == false)
            (m_Stopping, Speed) = (null, 0);
        Speed = m_Stopping?.Current ?? Speed;
        m_Travel = (m_Travel + Speed) % Length;
    }

    private float YOf(int index) => MathF.IEEERemainder(index * Spacing + m_Travel, Length);

    /// <summary>The speed for each frame until the reel is at rest.</summary>
    private IEnumerable<float> StopAnim(int slotIndex)
    {
        var speed = Speed;
        var frames = (slotIndex + (float)Utility.Random.GetRandomDouble() * LongestDelay) * Stage.FramesPerSecond;
        for (; frames >= 1; frames--)
            yield return speed;

        // Rounding the wait to whole frames would favour some symbols, depending on where the reel began.
        m_Travel += frames * speed;
        while (--speed > 1)
            yield return speed;

        var chosen = Nearest;
        while (Math.Abs(YOf(chosen)) > AtRest)
            yield return -YOf(chosen) / SettlingFrames;
    }
}
