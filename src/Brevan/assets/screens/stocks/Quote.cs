/*
 * Turns a stock's figures into the texts, colours, badge and logo that StockPanel and
 * StockDetailPanel share. Numbers are written in the invariant culture, so the decimal mark stays
 * a point whatever the system language.
 */
using System.Globalization;

namespace Brevan;

/// <summary>How prices and their changes are written and coloured. As on Chinese exchanges, red rises and green falls.</summary>
internal static class Quote
{
    public static readonly Color Rising = Color.Red;
    public static readonly Color Falling = Utility.Color.WarmGreen;
    public static readonly Color Suspended = new(128, 128, 128);

    public static string Price(float price, string format = "#0.00") =>
        price.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// The % in the format multiplies by 100, so 0.05 gives "+5.00%". A negative number brings its
    /// own minus, and zero has no sign.
    /// </summary>
    public static string Percent(float fraction) =>
        fraction.ToString(fraction > 0 ? "+#0.00%" : "#0.00%", CultureInfo.InvariantCulture);

    /// <summary>The word for a stock that is at a limit or suspended; null for any other.</summary>
    public static string? State(Stock stock) =>
        stock.StockState switch
        {
            StockState.LimitUp => L.GetString("涨停"),
            StockState.LimitDown => L.GetString("跌停"),
            StockState.Suspension => L.GetString("停牌"),
            _ => null,
        };

    /// <summary>
    /// Suspension is tested first because a suspended step leaves the price unchanged, and an equal
    /// price would otherwise fall through to Falling.
    /// </summary>
    public static Color ListColor(Stock stock) =>
        stock.StockState == StockState.Suspension ? Suspended
        : stock.CurrentPrice > stock.LastPrice ? Rising
        : Falling;

    public static Element Badge(string text, Color color) =>
        new()
        {
            Width = 150,
            Height = 56,
            Radius = 12,
            Fill = color,
            Padding = new Edges(8, 0),
            Children =
            [
                new Label(text)
                {
                    Size = Theme.SmallText,
                    Bold = true,
                    Color = Color.White,
                    TextAlign = Align.Center,
                    MaxLines = 1,
                },
            ],
        };

    /// <summary>
    /// The live stock has no icon, so its company is looked up by name; a missing company or icon
    /// gives the office building.
    /// </summary>
    public static Sprite Logo(Stock stock) =>
        Database.GetDatabase<StockMarketDatabase>().Stocks.Find(company => company.CompanyName == stock.Name)?.Icon
        ?? Sprite.Icon("office-building");
}
