namespace Brevan;

/// <summary>A number of shares and the money that they are worth, and the booking of it as a purchase or a sale.</summary>
public readonly record struct StockTrade(Stock Stock, int Shares, long Amount)
{
    private static UserInfo Player => UserInfo.Instance;

    /// <summary>So many shares at the present price, rounded down to whole yuan.</summary>
    public static StockTrade Of(Stock stock, int shares) => new(stock, shares, (long)(shares * stock.CurrentPrice));

    /// <summary>As many of the shares on offer as the money pays for.</summary>
    public static StockTrade Largest(Stock stock, long money)
    {
        var shares = (int)Math.Clamp((long)(money / stock.CurrentPrice), 0, Math.Max(stock.NumberOfRemainingStock, 0));
        // Single precision can round the count or its cost up past the money.
        while (shares > 0 && Of(stock, shares).Amount > money)
            shares--;
        return Of(stock, shares);
    }

    public static int Held(Stock stock) => Player.HoldStockDetail.GetValueOrDefault(stock.Name)?.HoldNumber ?? 0;

    /// <summary>Why the exchange allows no trade in this stock now; null when it does.</summary>
    public static string? ReasonForHalt(Stock stock) =>
        stock.StockState == StockState.Suspension ? L.GetString("当前公司处于异常停牌状态，暂时不能交易")
        : stock.RemainingStopTransactionTimes > 0
            ? L.Format("依照相关规定，{0}次刷新内不能交易股票", stock.RemainingStopTransactionTimes)
        : null;

    /// <returns>Why it was refused; null when it was booked.</returns>
    public string? Buy()
    {
        if (Shares <= 0)
            return L.GetString("请输入想要购买的股数");
        if (Stock.NumberOfRemainingStock < Shares)
            return L.GetString("公司剩余股数不足");
        if (Player.Money < Amount)
            return L.GetString("您的资产不足");
        Player.UpdateMoney(-Amount);
        Player.BuyStock(Stock.Name, Shares, Amount);
        return null;
    }

    /// <returns>Why it was refused; null when it was booked.</returns>
    public string? Sell()
    {
        if (Shares <= 0 || Held(Stock) < Shares)
            return L.GetString("您当前不能卖出股票");
        Player.SellStock(Stock.Name, Shares, Amount);
        Player.UpdateMoney(Amount);
        return null;
    }
}
