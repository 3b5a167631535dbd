/*
 * Shows one stock, which ShowFor stores before it opens the panel, since Title and Body read it
 * from m_Stock. Body stacks the quote, chart, holding and wallet cards in a scrolling column and
 * keeps the trade buttons below it. The buttons call the trade handlers of this class, which
 * rebuild the panel after a booked trade, so the cards are made anew from the stock and the
 * player's data.
 */
namespace Brevan;

/// <summary>One company: its quote, its recent prices, the player's holding and the four trades.</summary>
public sealed partial class StockDetailPanel : TitledPanel
{
    private const int MaxLineChartShowPointCount = 10;
    /// <summary>
    /// The x distance between neighbouring prices. It must also scale the right edge given to
    /// LineChart, or the line would no longer fit the plot.
    /// </summary>
    private const float PointSpacing = 0.1f;

    private Stock m_Stock = new();

    public readonly record struct PointData(float xValue, float yValue);

    protected override string Title => m_Stock.Name;

    /// <summary>Prices as points that span the full height; equal prices lie flat at half height.</summary>
    public static List<PointData> ChartPoints(IReadOnlyList<float> prices)
    {
        // Min and Max throw on an empty list, so at least one price is needed; a Stock built with
        // a name and price records its first one at once. Prices 10, 12, 11 become (0, 0), (0.1,
        // 1), (0.2, 0.5). The high > low test avoids dividing by zero when the prices are equal.
        var (low, high) = (prices.Min(), prices.Max());
        return
        [
            .. prices.Select(
                (price, i) => new PointData(i * PointSpacing, high > low ? (price - low) / (high - low) : 0.5f)
            ),
        ];
    }

    public void ShowFor(Stock stock)
    {
        m_Stock = stock;
        ShowPanel();
    }

    protected override Element Body()
    {
        // One colour serves the price, the change and the chart. A change of zero takes the Rising
        // colour.
        var color = m_Stock.LastPriceError < 0 ? Quote.Falling : Quote.Rising;
        var cards = new Column
        {
            Padding = Theme.Gutter,
            Gap = 18,
            Children = [QuoteCard(color), ChartCard(color), HoldingCard(), Asset.Wallet()],
        };
        var trades = new Column
        {
            Padding = new Edges(Theme.Gutter, 0, Theme.Gutter, Theme.Gutter),
            Gap = 16,
            Children =
            [
                Pair(
                    Widgets.Button(L.GetString("买入"), () => OnBuyingClick(m_Stock)),
                    Widgets.Button(L.GetString("卖出"), () => OnSellClick(m_Stock), Theme.Money)
                ),
                Pair(
                    Widgets.Button(L.GetString("全部买入"), () => OnAllBuyClick(m_Stock), Color.White, Theme.Accent),
                    Widgets.Button(L.GetString("全部卖出"), () => OnAllSellClick(m_Stock), Color.White, Theme.Money)
                ),
            ],
        };
        return new Column { Children = [new ScrollView(cards) { Grow = 1 }, trades] };
    }

    /// <summary>
    /// Highest and Lowest cover all steps recorded for the stock, so they can lie outside the
    /// chart's range. YesterdayEarnings is the price recorded just before the latest step, and
    /// Opening is reset at the turn of the year. The badge is left out when State gives null.
    /// </summary>
    private Column QuoteCard(Color color) =>
        Widgets.Card(
            new Row
            {
                Gap = 20,
                Children =
                [
                    new Picture(Quote.Logo(m_Stock), 84),
                    new Label(Quote.Price(m_Stock.CurrentPrice))
                    {
                        Grow = 1,
                        Size = 64,
                        Bold = true,
                        Color = color,
                        MaxLines = 1,
                    },
                    Quote.State(m_Stock) is { } state ? Quote.Badge(state, Quote.ListColor(m_Stock)) : null,
                    new Label($"{Quote.Price(m_Stock.LastPriceError)}\n{Quote.Percent(m_Stock.LastPercentError)}")
                    {
                        Bold = true,
                        Color = color,
                        TextAlign = Align.End,
                        LineHeight = 1.25f,
                    },
                ],
            },
            Pair(
                Figure(L.Format("最高：{0}", Quote.Price(m_Stock.Highest))),
                Figure(L.Format("开盘：{0}", Quote.Price(m_Stock.Opening)))
            ),
            Pair(
                Figure(L.Format("最低：{0}", Quote.Price(m_Stock.Lowest))),
                Figure(L.Format("昨收：{0}", Quote.Price(m_Stock.YesterdayEarnings)))
            )
        );

    /// <summary>
    /// The right edge stands for ten prices, at 9 * 0.1 = 0.9. A shorter history therefore fills
    /// only part of the width: four prices end at 0.3, a third of the way across. The labels above
    /// and below give the prices at the line's top and bottom.
    /// </summary>
    private Column ChartCard(Color color)
    {
        var prices = m_Stock.Datas.TakeLast(MaxLineChartShowPointCount).Select(step => step.Price).ToList();
        return Widgets.Card(
            Scale(prices.Max()),
            new LineChart(ChartPoints(prices), (MaxLineChartShowPointCount - 1) * PointSpacing, color) { Height = 370 },
            Scale(prices.Min())
        );

        static Label Scale(float price) =>
            new(Quote.Price(price))
            {
                Size = Theme.SmallText,
                Color = Theme.Muted,
                LineHeight = 1,
            };
    }

    private Column HoldingCard()
    {
        // There is no entry until the first purchase, which then shows as 0 shares at "0". After a
        // complete sale the entry stays, with 0 shares and the average of the past purchases.
        var hold = UserInfo.Instance.HoldStockDetail.GetValueOrDefault(m_Stock.Name);
        var average = hold is null ? "0" : Quote.Price(hold.AveragePurchasePrice());
        return Widgets.Card(
            Pair(Figure(L.Format("持有：{0}股", hold?.HoldNumber ?? 0)), Figure(L.Format("买入均价：¥{0}", average)))
        );
    }

    private static Label Figure(string text) => new(text) { Size = 28, MaxLines = 1 };

    /// <summary>Two elements side by side, equally wide.</summary>
    private static Row Pair(Element left, Element right)
    {
        // This changes the elements passed in: equal Grow values share out the width, replacing
        // any Grow set earlier.
        left.Grow = right.Grow = 1;
        return new Row { Gap = 16, Children = [left, right] };
    }
}
