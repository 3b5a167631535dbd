namespace Brevan;

/// <summary>
/// One fish on the line. Each pull raises the tension and each frame lets a tenth of a pull out again, so three pulls
/// a second hold it steady. A slack line lets the fish run; one kept too tight for too long snaps.
/// </summary>
public sealed class FishFight(Fish fish, float distance)
{
    public const float MaxTension = 180;
    public const int EscapeDistance = 400;

    /// <summary>The seconds above the window that the line can stand, added up over the whole fight.</summary>
    public const float LineEndurance = 1.5f;

    private const double SnappingTension = 179.9;
    private const float IdealTension = 90;
    private const float FramesPerPull = 10;
    private const float ReelingSpeed = 30;

    private float m_Position = distance;
    private int m_FramesInRedArea;

    public enum Outcome
    {
        Undecided,
        Caught,
        Escaped,
        LineBroken,
    }

    public Fish AimFish => fish;

    /// <summary>In degrees of the dial.</summary>
    public float Tension { get; private set; } = IdealTension - fish.Difficult;
    public int Distance => (int)m_Position;
    public float TotalTimeInRedArea => (float)m_FramesInRedArea / Stage.FramesPerSecond;
    public float WindowStart => IdealTension - fish.Difficult / 2f;
    public float WindowEnd => IdealTension + fish.Difficult / 2f;
    public bool IsSlack => Tension <= WindowStart;
    public bool IsStrained => Tension > WindowEnd;

    /// <summary>Hooks one of a ground's species: they are tried from the rarest up, and the likeliest is the last resort.</summary>
    public static FishFight At(SeaFishingSpot spot, FishDatabase species)
    {
        var distance = Utility.Random.GetRandom(200, 300);
        var candidates = spot
            .Fish.Select(each => species.FindFish(each.Id))
            .OfType<Fish>()
            .OrderBy(each => each.Probability)
            .ToList();
        return new(
            candidates.Find(each => Utility.Random.GetRandom(100) < each.Probability) ?? candidates[^1],
            distance
        );
    }

    public void Pull() => Tension = Math.Clamp(Tension + fish.Difficult, 0, MaxTension);

    /// <summary>One frame.</summary>
    public Outcome Step()
    {
        Tension = Math.Clamp(Tension - fish.Difficult / FramesPerPull, 0, MaxTension);
        if (IsStrained)
        {
            m_FramesInRedArea++;
            if (TotalTimeInRedArea > LineEndurance || Tension >= SnappingTension)
                return Outcome.LineBroken;
        }

        var speed = Tension - WindowStart + (IsSlack ? 0 : ReelingSpeed);
        m_Position -= speed / Stage.FramesPerSecond;
        return Distance switch
        {
            <= 0 => Outcome.Caught,
            > EscapeDistance => Outcome.Escaped,
            _ => Outcome.Undecided,
        };
    }
}
