namespace Brevan;

/// <summary>The shares of one listed company in the current life: a random walk along drawn trends.</summary>
public sealed class Stock
{
    private const float LimitPercent = 10;
    private const double Limit = 0.1;
    private const double SuspensionSwing = 0.2;
    private const int WindowSteps = 3;
    private const double MajorStake = 0.05;

    public string Name = "";
    public CompanySize CompanySize;
    public List<StockRoundData> Datas = [];
    public int TotalStocks;

    /// <summary>Shares on offer to the player.</summary>
    public int NumberOfRemainingStock;

    /// <summary>The change of the latest step in yuan.</summary>
    public float LastPriceError;

    /// <summary>The change of the latest step as a fraction.</summary>
    public float LastPercentError;
    public float CurrentPrice;
    public float LastPrice;
    public float Highest = int.MinValue;
    public float Lowest = int.MaxValue;
    public float Opening;

    /// <summary>The previous close.</summary>
    public float YesterdayEarnings;
    public StockTrend? CurrentStockTrend;
    public int CurrentStockTrendIndex;
    public StockState StockState;

    /// <summary>The last few changes. Working state: it starts empty after loading.</summary>
    [JsonIgnore]
    public readonly Queue<float> UpDownError = new();
    public int RemainingSuspensionTimes;

    /// <summary>Steps for which the player may not trade this stock.</summary>
    public int RemainingStopTransactionTimes;

    /// <summary>For reading a save.</summary>
    public Stock() { }

    public Stock(string name, float currentPrice, CompanySize companySize)
    {
        Name = name;
        Opening = CurrentPrice = currentPrice;
        CompanySize = companySize;
        Enqueue(currentPrice, 0, false);
        NumberOfRemainingStock = TotalStocks = companySize switch
        {
            CompanySize.Small => 100_000,
            CompanySize.Medium => 500_000,
            CompanySize.Large => 1_000_000,
            _ => 0,
        };
    }

    /// <summary>Whether so many shares fall under the exchange's 5 % rules.</summary>
    public bool IsMajorStake(int shares) => shares >= TotalStocks * MajorStake;

    /// <summary>Makes one market step.</summary>
    public void Refesh()
    {
        LastPrice = CurrentPrice;
        var suspended = RemainingSuspensionTimes > 0;
        if (suspended)
        {
            RemainingSuspensionTimes--;
            LastPercentError = 0;
        }
        else
        {
            LastPercentError = GetCurrentPercent();
            NumberOfRemainingStock = Math.Clamp((int)(TotalStocks * GetRemaingStockChangeRange()), 0, TotalStocks);
            CurrentStockTrendIndex++;
        }
        if (RemainingStopTransactionTimes > 0)
            RemainingStopTransactionTimes--;
        LastPriceError = CurrentPrice * LastPercentError;
        CurrentPrice += LastPriceError;
        Enqueue(CurrentPrice, LastPercentError, suspended);
    }

    /// <summary>Records a step and, unless it was a suspended one, classifies the stock by it.</summary>
    public void Enqueue(float currentPrice, float currentPercent, bool isSuspension)
    {
        Highest = Math.Max(Highest, currentPrice);
        Lowest = Math.Min(Lowest, currentPrice);
        if (Datas.Count > 0)
            YesterdayEarnings = Datas[^1].Price;
        Datas.Add(new StockRoundData { Price = currentPrice, Percent = currentPercent });

        UpDownError.Enqueue(currentPercent);
        while (UpDownError.Count > WindowSteps)
            UpDownError.Dequeue();
        if (isSuspension)
            return;

        // Single-precision changes against double-precision bounds: a step clamped to 10 % reaches the limit.
        var swing = UpDownError.Aggregate(0f, (sum, change) => sum + change);
        StockState =
            Math.Abs(swing) > SuspensionSwing ? StockState.Suspension
            : currentPercent >= Limit ? StockState.LimitUp
            : currentPercent <= -Limit ? StockState.LimitDown
            : StockState.Normal;
        if (StockState == StockState.Suspension)
            RemainingSuspensionTimes = 1;
    }

    /// <summary>Draws the price change of the next step, as a fraction.</summary>
    public float GetCurrentPercent() =>
        Math.Clamp(DrawStep(trend => trend.RiseAndFallRange), -LimitPercent, LimitPercent) / 100;

    /// <summary>Draws the fraction of the issued shares on offer after the next step.</summary>
    public float GetRemaingStockChangeRange() => DrawStep(trend => trend.RemaingStockChangeRange) / 100;

    public void RandomStockTrend() => Follow(Database.GetDatabase<StockMarketDatabase>().RandomTrend());

    /// <summary>Makes the next step the first of this trend.</summary>
    public void Follow(StockTrend trend) => (CurrentStockTrend, CurrentStockTrendIndex) = (trend, 0);

    private float DrawStep(Func<StockTrend, List<Vector2>> steps)
    {
        if (CurrentStockTrend is null || CurrentStockTrendIndex >= steps(CurrentStockTrend).Count)
            RandomStockTrend();
        var range = steps(CurrentStockTrend!)[CurrentStockTrendIndex];
        return Host.Current.Random.Range(range.X, range.Y);
    }
}
