/*
 * Covers the stock market from its panels down to the booking of a trade: opening at eighteen, the
 * order of the list, the dialogs, refusals, trading blocks and the chart. Tests that press buttons
 * depend on the panel or dialog left by the press before, so their order matters. Others call
 * StockTrade or Player directly to reach amounts that are awkward to enter by hand. All of them
 * work on the live stocks in Player.StockMarketDetail, so a value set on a stock is what the game
 * sees next.
 */
namespace Brevan.Tests;

public sealed class StockTradeTests : AdultLife
{
    /// <summary>
    /// A new list is built on each read, but it holds the game's own stock objects.
    /// </summary>
    private static List<Stock> Market => [.. Player.StockMarketDetail.Values];

    [Fact]
    public void TheMarketStandsStillUntilOpenedAndThenMakesSixStepsAYear()
    {
        Me.Age = 17;
        Press("股票市场");
        AssertShows("你未到18岁还不能开户");
        Assert.All(Market, stock => Assert.Single(stock.Datas));
        Game.Key(Key.Enter);

        Me.Age = 18;
        Press("股票市场", "刷新行情", "刷新行情");
        AssertShows("3/5");
        // One starting price, five steps made on opening and two refreshes by hand give eight
        // entries.
        Assert.All(Market, stock => Assert.Equal(1 + 5 + 2, stock.Datas.Count));

        Panel.HideAllPanel();
        Game.Settle();
        Game.NextYear();
        // Two of the year's six steps were made by hand, so the turn of the year adds the other
        // four at indexes 8 to 11. Opening is the price of the first of these.
        Assert.All(
            Market,
            stock => Assert.Equal((1 + 5 + 6, stock.Datas[8].Price), (stock.Datas.Count, stock.Opening))
        );

        // Six taps add five entries, because the sixth finds the year's refreshes used up.
        for (var tap = 0; tap < 6; tap++)
            Panel.Of<StockPanel>().OnClickRefeshStock();
        Assert.Equal(12 + 5, Market[0].Datas.Count);
    }

    [Fact]
    public void HeldCompaniesLeadTheListInReverse()
    {
        Player.BuyStock(Market[1].Name, 1, 1);
        Player.BuyStock(Market[3].Name, 1, 1);
        Press("股票市场");
        // The screen shows other texts too, so only those that are company names are compared. The
        // company bought last comes first, then the earlier one, then those not held.
        Assert.Equal(
            [Market[3].Name, Market[1].Name, Market[0].Name, Market[2].Name],
            Game.Texts.Where(Player.StockMarketDetail.ContainsKey).Take(4)
        );
    }

    [Fact]
    public void SharesAreBoughtAndSoldThroughTheDialogs()
    {
        SetMoney(10_000);
        OpenCompany(price: 33);
        Press("买入", "-10", "确定");
        AssertShows("请输入想要购买的股数");
        Game.Key(Key.Enter);

        Press("买入");
        // 10,000 buys 303 shares at 33. The slider stops just short of that, and +10 is held at
        // 303, which costs 9,999.
        Slide(0.99);
        Press("+10");
        AssertShows("所需：¥9,999");
        Press("确定");
        AssertShows("持有：303股");
        AssertShows("买入均价：¥33.00");

        Press("卖出", "确定");
        AssertShows("您当前不能卖出股票");
        Game.Key(Key.Enter);
        Press("卖出", "+10", "确定", "全部卖出", "确定", "全部买入", "确定");
        // Selling 10 shares brings 330 and the other 293 bring 9,669. That restores the 10,000, so
        // buying all again costs 9,999 and leaves 1.
        Assert.Equal(
            [-9999, 330, 9669, -9999],
            Player.HoldStockDetail.Values.Single().TransactionRecords.Select(record => record.Price)
        );
        Assert.Equal(1, Player.Money);
    }

    /// <summary>
    /// Each row meets the reasons that come later in the order as well: a suspension is named
    /// before a block, and a block before missing money or shares. A stock at its upper limit can
    /// still be bought.
    /// </summary>
    [Theory]
    [InlineData(StockState.Suspension, 2, 0, "异常停牌", "异常停牌")]
    [InlineData(StockState.Normal, 2, 0, "2次刷新内", "2次刷新内")]
    [InlineData(StockState.Normal, 0, 0, "没有足够的金额", "并未持有")]
    [InlineData(StockState.LimitUp, 0, 100, "买入股票", "并未持有")]
    public void TradesAreRefusedInOrder(StockState state, int block, long money, string onBuying, string onSelling)
    {
        SetMoney(money);
        var stock = OpenCompany(price: 10);
        (stock.StockState, stock.RemainingStopTransactionTimes) = (state, block);
        foreach (var button in new[] { "买入", "全部买入", "卖出", "全部卖出" })
        {
            Press(button);
            AssertShows(button.EndsWith("买入") ? onBuying : onSelling);
            // The dialog is closed before the next button, so that its text can't satisfy the next
            // check.
            Dialog.CloseAll();
            Game.Settle();
        }
    }

    /// <summary>
    /// Five percent of this company's 100,000 shares is 5,000. A purchase that lifts the holding to
    /// that level blocks three refreshes, as 4,000 plus 1,000 does. Someone already above it is
    /// blocked for two, and only when a single trade reaches 5,000 in either direction.
    /// </summary>
    [Theory]
    [InlineData(0, 4999, 0)]
    [InlineData(0, 5000, 3)]
    [InlineData(4000, 1000, 3)]
    [InlineData(6000, 5000, 2)]
    [InlineData(6000, 100, 0)]
    [InlineData(6000, -5000, 2)]
    [InlineData(6000, -4999, 0)]
    public void FivePercentOfACompanyBlocksTrading(int held, int traded, int block)
    {
        var stock = Player.StockMarketDetail["小"] = new Stock("小", 10, CompanySize.Small);
        // The holding is written directly, so it causes no block of its own and takes nothing from
        // the free shares.
        if (held > 0)
            Player.HoldStockDetail["小"] = new HoldStock { HoldNumber = held };
        if (traded > 0)
            Player.BuyStock("小", traded, 1);
        else
            Player.SellStock("小", -traded, 1);

        Assert.Equal(
            (block, held + traded, 100_000 - traded),
            (stock.RemainingStopTransactionTimes, StockTrade.Held(stock), stock.NumberOfRemainingStock)
        );
        Assert.Equal(traded > 0 && block > 0, Dialog.IsOpen);
    }

    /// <summary>
    /// The first two rows could pay for far more shares than an int can count, so the result must
    /// be capped at the company's million. Negative money gives zero shares, not a negative number.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 0.01f, 1_000_000)]
    [InlineData(500_000_000_000, 10, 1_000_000)]
    [InlineData(99_999_999, 100, 999_999)] // Single precision rounds this money up to a hundred million.
    [InlineData(9, 10, 0)]
    [InlineData(-50, 10, 0)]
    public void TheLargestPurchaseIsOneThatCanBePaid(long money, float price, int shares) =>
        Assert.Equal(shares, StockTrade.Largest(new Stock("大", price, CompanySize.Large), money).Shares);

    [Fact]
    public void MoneyAndSharesAreConservedAcrossAnyTrades()
    {
        const long Capital = 3_000_000;
        SetMoney(Capital);
        var (random, booked) = (Host.Current.Random, 0);
        for (var i = 0; i < 2000; i++)
        {
            var stock = Market[random.Next(4)];
            if (random.Next(5) == 0)
                stock.Refesh();
            // Taken after the possible refresh, because a refresh may change the number of free
            // shares by itself.
            var before = (Player.Money, Shares: stock.NumberOfRemainingStock + StockTrade.Held(stock));
            var (trade, buying) = (StockTrade.Of(stock, random.Next(-5, 3000)), random.Next(2) == 0);
            // Buy and Sell return null when the trade went through. A refused trade must move
            // nothing, so it counts as zero paid.
            var paid =
                (buying ? trade.Buy() : trade.Sell()) != null ? 0
                : buying ? trade.Amount
                : -trade.Amount;

            booked += paid == 0 ? 0 : 1;
            Assert.Equal(before, (Player.Money + paid, stock.NumberOfRemainingStock + StockTrade.Held(stock)));
            Assert.True(Player.Money >= 0 && StockTrade.Held(stock) >= 0 && stock.NumberOfRemainingStock >= 0);
        }
        Assert.Equal(Capital + Player.StockNetProfit(), Player.Money);
        // The upper bound demands at least one trade that moved no money, so that refusals are
        // exercised as well.
        Assert.InRange(booked, 500, 1999);
    }

    [Fact]
    public void TheChartSpansItsHeightAndLiesFlatWhenNothingMoved()
    {
        // Heights are measured from the lowest to the highest price: 15 between 10 and 30 gives 5
        // / 20 = 0.25. Equal prices have no span to divide by and lie at 0.5.
        Assert.Equal([new(0, 0.25f), new(0.1f, 1), new(0.2f, 0)], StockDetailPanel.ChartPoints([15, 30, 10]));
        Assert.All(StockDetailPanel.ChartPoints([7, 7]), point => Assert.Equal(0.5f, point.yValue));
    }

    /// <summary>
    /// The values are set after the market has opened, because its opening steps would change them,
    /// and before the company is pressed, so that its panel shows them.
    /// </summary>
    private Stock OpenCompany(float price)
    {
        Press("股票市场");
        var stock = Market[0];
        (stock.CurrentPrice, stock.StockState, stock.NumberOfRemainingStock) = (price, StockState.Normal, 20_000);
        Press(stock.Name);
        return stock;
    }

    private static void Slide(double share) =>
        GameCanvas.Instance().DialogContainer.Tree().OfType<Slider>().Single().DragTo(share);
}
