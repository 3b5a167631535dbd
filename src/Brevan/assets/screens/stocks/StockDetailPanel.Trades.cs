/*
 * Takes the four trade buttons along one path: refuse early with a message, build a dialog, and
 * book the trade once the player confirms. Buying or selling a chosen number goes through a
 * SharePicker, while the two "all" handlers fix their StockTrade before the dialog is shown. Ask
 * does the booking through a function that returns a refusal or null, and rebuilds the panel when
 * nothing was refused.
 */
namespace Brevan;

// The four trade buttons and their dialogs.
public sealed partial class StockDetailPanel
{
    public void OnBuyingClick(Stock stock)
    {
        if (!MayBuy(stock))
            return;
        var dialog = TradeDialog(L.GetString("买入股票"), stock)
            .Line(PriceLine(stock))
            .Line(L.Format("剩余股数：{0}股", stock.NumberOfRemainingStock));
        // The picker's upper end is limited by both the money and the shares on offer: ¥1000 at a
        // price of 3 buys at most 333.
        var canBuy = StockTrade.Largest(stock, UserInfo.Instance.Money).Shares;
        var picker = new SharePicker(dialog, stock, canBuy, amount => L.Format("所需：¥{0}", amount));
        // The lambda reads picker.Trade on confirmation. The picker replaces that value with each
        // choice, so binding Buy here directly would keep the initial trade of zero shares.
        Ask(dialog, () => picker.Trade.Buy());
    }

    public void OnSellClick(Stock stock)
    {
        if (!MaySell(stock))
            return;
        var dialog = TradeDialog(L.GetString("卖出股票"), stock)
            .Line(PriceLine(stock, "##.00"))
            .Line(HoldingLine(stock));
        var picker = new SharePicker(dialog, stock, StockTrade.Held(stock), amount => L.Format("所得：¥{0}", amount));
        Ask(dialog, () => picker.Trade.Sell());
    }

    public void OnAllBuyClick(Stock stock)
    {
        if (!MayBuy(stock))
            return;
        var trade = StockTrade.Largest(stock, UserInfo.Instance.Money);
        var dialog = TradeDialog(L.GetString("买入股票"), stock)
            .Line(PriceLine(stock))
            .Line(L.Format("公司当前剩余：{0}股", Grouped(stock.NumberOfRemainingStock)))
            .Line(L.Format("预计可购入{0}股，共需：¥{1}", Grouped(trade.Shares), Grouped(trade.Amount)));
        // Largest gives zero shares when the money is below one share's price or none are on
        // offer; that case gets its own message instead of Buy's request to enter a number.
        Ask(dialog, () => trade.Shares > 0 ? trade.Buy() : L.GetString("可购买的股数为零"));
    }

    public void OnAllSellClick(Stock stock)
    {
        if (!MaySell(stock))
            return;
        var trade = StockTrade.Of(stock, StockTrade.Held(stock));
        var dialog = TradeDialog(L.GetString("卖出股票"), stock)
            .Line(L.GetString("是否确定卖出当前所有股票？"))
            .Line(PriceLine(stock))
            .Line(HoldingLine(stock))
            .Line(L.Format("卖出所有股票可获得：¥{0}", Grouped(trade.Amount)));
        Ask(dialog, trade.Sell);
    }

    /// <summary>
    /// The &amp;&amp; stops at the first refusal, so a halted stock shows just the halt message and
    /// not the one about money as well.
    /// </summary>
    private static bool MayBuy(Stock stock) =>
        IsTrading(stock)
        && Allow(
            L.GetString("股票交易"),
            UserInfo.Instance.Money > 0 ? null : L.GetString("你当前没有足够的金额购买股票")
        );

    private static bool MaySell(Stock stock) =>
        IsTrading(stock)
        && Allow(L.GetString("抱歉"), StockTrade.Held(stock) > 0 ? null : L.GetString("您当前并未持有该股票"));

    /// <summary>
    /// Buy and Sell check amounts but not halts, so each handler has to pass this test before it
    /// opens a dialog.
    /// </summary>
    private static bool IsTrading(Stock stock) => Allow(L.GetString("买卖股票提示"), StockTrade.ReasonForHalt(stock));

    /// <summary>True when there is no refusal; otherwise the player is told it.</summary>
    private static bool Allow(string header, string? refusal)
    {
        if (refusal != null)
            Dialog.ShowResultDialog(header, refusal, Display.AddLast);
        return refusal == null;
    }

    private static DialogBuilder TradeDialog(string band, Stock stock) =>
        Dialog.Options(DialogStyle.Assets, band, stock.Name);

    /// <summary>
    /// With "##.00" a price below one yuan loses its leading zero: 0.5 reads ".50", against "0.50"
    /// in the default format.
    /// </summary>
    private static string PriceLine(Stock stock, string format = "#0.00") =>
        L.Format("当前价格：¥{0}/股", Quote.Price(stock.CurrentPrice, format));

    private static string HoldingLine(Stock stock) => L.Format("当前持有：{0}股", Grouped(StockTrade.Held(stock)));

    private static string? Grouped(long number) => Utility.Text.FormatNumber(number);

    /// <param name="book">Makes the trade, or gives the reason why not.</param>
    private void Ask(DialogBuilder dialog, Func<string?> book) =>
        dialog
            .Option(
                L.GetString("确定"),
                () =>
                {
                    // A booked trade changes the money and the holding, so the panel is rebuilt to
                    // show them; a refused one changes neither.
                    if (Allow(L.GetString("不好意思"), book()))
                        Rebuild();
                }
            )
            .Cancel(L.GetString("让我再想想"))
            .Queue();
}
