namespace Brevan;

/// <summary>One recorded market step.</summary>
public sealed class StockRoundData
{
    /// <summary>The price of a share after the step.</summary>
    public float Price;

    /// <summary>The change as a fraction: 0.05 is +5 %.</summary>
    public float Percent;
}
