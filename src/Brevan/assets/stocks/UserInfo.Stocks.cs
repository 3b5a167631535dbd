namespace Brevan;

public partial class UserInfo
{
    private const int LargeTradeBlock = 2;
    private const int MajorHolderBlock = 3;

    /// <summary>Replaces the market by a fresh one, in which the player holds nothing.</summary>
    public void CreateStockMarket()
    {
        HoldStockDetail = [];
        StockMarketDetail = [];
        foreach (var company in Database.GetDatabase<StockMarketDatabase>().Stocks)
        {
            var price = Host.Current.Random.Range(company.Price.X, company.Price.Y);
            StockMarketDetail[company.CompanyName] = new Stock(company.CompanyName, price, company.CompanySize);
        }
    }

    /// <summary>Makes one step of every stock.</summary>
    public void StepStockMarket()
    {
        foreach (var stock in StockMarketDetail.Values)
            stock.Refesh();
    }

    /// <summary>The year's step and the refreshes left unused. The market stands still until it is first opened.</summary>
    public void StockMarketNextYear()
    {
        if (IsFirstEnterStock)
            return;
        StepStockMarket();
        foreach (var stock in StockMarketDetail.Values)
            stock.Opening = stock.CurrentPrice;
        for (var i = 0; i < YearData.RemainingRefeshStockCount; i++)
            StepStockMarket();
    }

    /// <summary>Sales less purchases over the whole life; shares still held count for nothing.</summary>
    public long StockNetProfit() =>
        HoldStockDetail.Values.SelectMany(hold => hold.TransactionRecords).Sum(record => record.Price);

    /// <summary>Books a purchase. The caller has checked it and moves the money.</summary>
    public void BuyStock(string stockName, int num, long price)
    {
        if (!StockMarketDetail.TryGetValue(stockName, out var stock))
            return;
        HoldStockDetail.TryAdd(stockName, new HoldStock());
        var hold = HoldStockDetail[stockName];
        stock.NumberOfRemainingStock -= num;

        if (!stock.IsMajorStake(hold.HoldNumber) && stock.IsMajorStake(hold.HoldNumber + num))
            Block(
                MajorHolderBlock,
                L.GetString("你持有该公司所发行总量5%或以上的股票，依照相关规定，在三次刷新内不能交易该股票")
            );
        else if (stock.IsMajorStake(num))
            Block(
                LargeTradeBlock,
                L.GetString(
                    "你持有该公司所发行总量5%或以上的股票，依照相关规定，大规模增减该股票后，两次刷新内不能再次交易"
                )
            );

        HistoryRecord.Append(
            L.Format("我花费¥{0}元买入了{1}股{2}公司股票", Utility.Text.FormatNumber(price), num, stockName)
        );
        hold.TransactionRecords.Add(new TransactionRecord(num, -price));
        hold.HoldNumber += num;

        void Block(int steps, string notice)
        {
            stock.RemainingStopTransactionTimes = steps;
            Dialog.ShowResultDialog(L.GetString("买卖股票提示"), notice, Display.AddLast);
        }
    }

    /// <summary>Books a sale. The caller has checked it and moves the money.</summary>
    public void SellStock(string stockName, int num, long price)
    {
        if (!StockMarketDetail.TryGetValue(stockName, out var stock))
            return;
        stock.NumberOfRemainingStock += num;
        if (stock.IsMajorStake(num))
            stock.RemainingStopTransactionTimes = LargeTradeBlock;

        HistoryRecord.Append(
            L.Format("我出售了{0}股{1}公司股票，获得¥{2}元", num, stockName, Utility.Text.FormatNumber(price))
        );
        if (!HoldStockDetail.TryGetValue(stockName, out var hold))
            return;
        hold.TransactionRecords.Add(new TransactionRecord(num, price));
        hold.HoldNumber -= num;
    }
}
