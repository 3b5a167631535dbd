namespace Brevan;

/// <summary>The usual price and chance of a cure for one grade of sickness.</summary>
public sealed class SickDetail
{
    public Vector2 RangePrice;
    public int CureProbability;
}
