/*
 * Lists the stocks with price and latest change, and opens StockDetailPanel for the one pressed.
 * ShowStock is the entry that checks the player's age. The first showing steps the market several
 * times, and after that each press of the footer button spends one of the year's refreshes on a
 * further step. The market itself lives in UserInfo, so steps made here also move the prices seen
 * in the detail panel.
 */
namespace Brevan;

/// <summary>The quote list, with the refreshes that let the player step the market by hand.</summary>
public sealed class StockPanel : ListPanel
{
    private const int AccountAge = 18;

    /// <summary>Steps made at the first opening, so that every stock has a past.</summary>
    private const int OpeningSteps = 5;

    protected override string Title => L.GetString("股票市场");

    private static UserInfo Player => UserInfo.Instance;

    public static void ShowStock()
    {
        if (Player.Me.Age >= AccountAge)
            Open<StockPanel>();
        else
            Dialog.ShowResultDialog(L.GetString("抱歉"), L.GetString("你未到18岁还不能开户"), Display.AddLast);
    }

    public void OnClickRefeshStock()
    {
        // The count is checked here as well as in Footer, because this method is public and can be
        // called without the button.
        if (Player.YearData.RemainingRefeshStockCount <= 0)
            return;
        // A step moves the prices and also counts down suspensions and trade blocks.
        // StockMarketNextYear plays out the refreshes still unused, so the count must drop here or
        // this step would be made again then.
        Player.StepStockMarket();
        Player.YearData.RemainingRefeshStockCount--;
        Refresh();
    }

    protected override void OnShow()
    {
        // StockMarketNextYear reads the same flag and leaves the market still while it is true.
        if (!Player.IsFirstEnterStock)
            return;
        // These steps do not use up refreshes. With the price recorded at creation, they give a
        // new stock six prices for its chart.
        for (var i = 0; i < OpeningSteps; i++)
            Player.StepStockMarket();
        Player.IsFirstEnterStock = false;
    }

    protected override Element Header() => Asset.Wallet();

    protected override Element Footer()
    {
        var left = Player.YearData.RemainingRefeshStockCount;
        var button = Widgets.Button(L.GetString("刷新行情"), OnClickRefeshStock);
        button.Add(
            new Label($"{left}/{YearData.StockRefreshesPerYear}")
            {
                Bold = true,
                Color = Color.White,
                AlignX = Align.End,
            }
        );
        // The button stays visible with its 0 count when the refreshes are used up, but cannot be
        // pressed.
        Widgets.SetEnabled(button, left > 0);
        return button;
    }

    protected override IEnumerable<ListRow> Rows()
    {
        // Held stocks come first, in reverse market order, then the others in market order. With
        // A, B, C, D in the market and A and C held, the list reads C, A, B, D. A lookup gives an
        // empty group for a missing key, so holding nothing needs no special case.
        var byHolding = Player.StockMarketDetail.Values.ToLookup(stock => StockTrade.Held(stock) > 0);
        return byHolding[true]
            .Reverse()
            .Concat(byHolding[false])
            .Select(stock => ListRow.Custom(() => QuoteRow(stock)));
    }

    /// <summary>
    /// The badge shows the word for a limit or suspension if there is one, otherwise the percentage
    /// change; the share count appears just for a held stock.
    /// </summary>
    private static Button QuoteRow(Stock stock)
    {
        var (color, held) = (Quote.ListColor(stock), StockTrade.Held(stock));
        var company = new Column
        {
            Grow = 1,
            Children =
            [
                new Label(stock.Name)
                {
                    Bold = true,
                    MaxLines = 2,
                    LineHeight = 1.2f,
                },
                held > 0 ? new Label(L.Format("{0}股", held)) { Size = Theme.SmallText, Color = Theme.Muted } : null,
            ],
        };
        var face = new Row
        {
            Gap = 18,
            MinHeight = 80,
            Children =
            [
                new Picture(Quote.Logo(stock), 56),
                company,
                new Label(Quote.Price(stock.CurrentPrice))
                {
                    Bold = true,
                    Color = color,
                    MaxLines = 1,
                },
                Quote.Badge(Quote.State(stock) ?? Quote.Percent(stock.LastPercentError), color),
            ],
        };
        return Widgets.CardButton(() => Of<StockDetailPanel>().ShowFor(stock), new Edges(24, 10), face);
    }
}
