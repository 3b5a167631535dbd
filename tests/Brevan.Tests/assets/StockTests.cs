/*
 * Checks how a stock's price moves from one refresh to the next, how its trend is drawn, what a
 * save keeps and where prices end after many years. Following builds a stock whose trend has equal
 * ends in its ranges, so a step has one possible outcome that can be worked out by hand. The other
 * tests use the market and tables of the running game, so m_Game must be started before they read
 * UserInfo or the database.
 */
using System.Numerics;
using Xunit.Abstractions;

namespace Brevan.Tests;

/// <summary>
/// xUnit creates a new instance for each test case, so a case starts its own game and Dispose ends
/// it.
/// </summary>
public sealed class StockTests(ITestOutputHelper output) : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.Start(seed: 1);

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// From 100, a draw of 12 percent would give 112 but stops at 110, and -15 stops at 90. A draw
    /// of 9 stays inside the limit and gives 109 unchanged.
    /// </summary>
    [Theory]
    [InlineData(12, 110, StockState.LimitUp)]
    [InlineData(-15, 90, StockState.LimitDown)]
    [InlineData(9, 109, StockState.Normal)]
    public void AStepIsClampedToTheLimit(float draw, float price, StockState state)
    {
        var stock = Following(draw);
        stock.Refesh();
        Assert.Equal(price, stock.CurrentPrice, 0.001f);
        // YesterdayEarnings holds the price before the step, and the 40 from the trend becomes
        // 40,000 free shares.
        Assert.Equal((state, 100f, 40_000), (stock.StockState, stock.YesterdayEarnings, stock.NumberOfRemainingStock));
        Assert.Equal(
            (Math.Min(100, stock.CurrentPrice), Math.Max(100, stock.CurrentPrice)),
            (stock.Lowest, stock.Highest)
        );
    }

    [Fact]
    public void TwoLimitsSuspendAStockForOneMotionlessStep()
    {
        var stock = Following(10, 10, 1);
        stock.RemainingStopTransactionTimes = 3;
        // The query is lazy, so the four refreshes run inside steps.ToList() below. Enumerating it
        // twice would move the stock eight times.
        var steps = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                stock.Refesh();
                return (
                    stock.StockState,
                    MathF.Round(stock.CurrentPrice),
                    stock.CurrentStockTrendIndex,
                    stock.RemainingStopTransactionTimes
                );
            });
        // 110 and 121 are two limits in a row, so the second one suspends the stock. The third
        // step leaves price and index alone, and the fourth applies the last percent: 122.21,
        // rounded to 122. The trading block still counts down during the suspension and stops at
        // zero.
        Assert.Equal(
            [
                (StockState.LimitUp, 110, 1, 2),
                (StockState.Suspension, 121, 2, 1),
                (StockState.Suspension, 121, 2, 0),
                (StockState.Normal, 122, 3, 0),
            ],
            steps.ToList()
        );

        // The three percentages are used up, so this refresh draws a trend from the database and
        // takes its first entry, which leaves the index at 1.
        stock.Refesh();
        Assert.Contains(stock.CurrentStockTrend!, Database.GetDatabase<StockMarketDatabase>().StockTrends);
        Assert.Equal(1, stock.CurrentStockTrendIndex);
    }

    [Fact]
    public void ATrendWithoutWeightIsDrawnOnlyWhenNoneHasAny()
    {
        var table = new StockMarketDatabase { StockTrends = [new(), new() { Probability = 1 }, new()] };
        Assert.Equal([table.StockTrends[1]], Drawn());
        table.StockTrends[1].Probability = 0;
        Assert.Equal(3, Drawn().Count);

        // The set compares trends by identity, so a count of three means that all of them turned
        // up within 100 draws.
        HashSet<StockTrend> Drawn() => [.. Enumerable.Range(0, 100).Select(_ => table.RandomTrend())];
    }

    [Fact]
    public void TheMarketAndTheHoldingsSurviveARestart()
    {
        var stock = UserInfo.Instance.StockMarketDetail.Values.First();
        stock.Refesh();
        UserInfo.Instance.BuyStock(stock.Name, 10, 250);
        var names = UserInfo.Instance.StockMarketDetail.Keys.ToList();
        // The save must come before the restart. The variable stock still points to the object
        // from before it and serves as the expected value.
        GameCanvas.Instance().Save();
        m_Game.Restart();

        var loaded = UserInfo.Instance.StockMarketDetail[stock.Name];
        Assert.Equal(names, UserInfo.Instance.StockMarketDetail.Keys);
        Assert.Equal(Serialize.SerializeObject(stock), Serialize.SerializeObject(loaded));
        Assert.Equal(stock.CurrentStockTrend!.RiseAndFallRange, loaded.CurrentStockTrend!.RiseAndFallRange);
        Assert.Equal((10, -250), (StockTrade.Held(loaded), UserInfo.Instance.StockNetProfit()));
    }

    [Fact]
    public void OverALifetimeTheMedianShareNeitherVanishesNorExplodes()
    {
        const int Markets = 1000;
        // Five steps when the market opens and six a year for 80 years make 485.
        const int Steps = 5 + 80 * 6;
        var growth = new List<float>();
        var states = new int[Enum.GetValues<StockState>().Length];
        for (var market = 0; market < Markets; market++)
        {
            UserInfo.Instance.CreateStockMarket();
            foreach (var stock in UserInfo.Instance.StockMarketDetail.Values)
            {
                for (var step = 0; step < Steps; step++)
                {
                    stock.Refesh();
                    states[(int)stock.StockState]++;
                }
                growth.Add(stock.CurrentPrice / stock.Datas[0].Price);
            }
        }
        // The positions read below are the tenth, median and ninetieth only in a sorted list.
        growth.Sort();
        output.WriteLine(
            $"Growth: tenth {growth[growth.Count / 10]}, median {growth[growth.Count / 2]}, ninetieth {growth[^(growth.Count / 10)]}"
        );
        output.WriteLine($"Steps by state: {string.Join(", ", states)}");
        Assert.InRange(growth[growth.Count / 2], 1 / 3f, 10);
        // A zero would mean that a state was never reached in any market.
        Assert.DoesNotContain(0, states);
    }

    private static Stock Following(params float[] percents)
    {
        var stock = new Stock("test", 100, CompanySize.Small);
        stock.Follow(
            new StockTrend
            {
                RiseAndFallRange = [.. percents.Select(percent => new Vector2(percent))],
                RemaingStockChangeRange = [.. percents.Select(_ => new Vector2(40))],
            }
        );
        return stock;
    }
}
