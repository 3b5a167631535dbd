/*
 * Tests the stock table in two passes. The first looks for repeated company names in every
 * language, as a translation can give two companies the same one. The second takes prices, name
 * endings and trends from the default table alone.
 */
namespace Brevan.Tools;

/// <summary>What the stock market needs of its companies and trends.</summary>
internal sealed class StockMarketCheck : IContentCheck
{
    private const string File = "tables/StockMarketDatabase.yaml";

    public void Run(CheckContext check)
    {
        foreach (var language in CheckContext.Languages)
        {
            var companies = check.Table<StockMarketDatabase>(language).Stocks;
            // Counting by name reports a repeated name once per language, however often it is
            // listed.
            foreach (var (name, _) in companies.CountBy(company => company.CompanyName).Where(each => each.Value > 1))
                check.Report(File, $"{name} is listed twice in {language}, and the name is the market's key");
        }

        var market = check.Table<StockMarketDatabase>();
        foreach (var company in market.Stocks)
        {
            check.Require(company.Price is { X: > 0, Y: > 0 }, File, $"{company.CompanyName} needs a price above 0");
            // A name that already ends in 公司 would carry it twice in the history.
            check.Require(
                !company.CompanyName.EndsWith("公司"),
                File,
                $"{company.CompanyName}: the history adds 公司 itself"
            );
        }

        check.Require(market.StockTrends.Count > 0, File, "needs a trend");
        foreach (var trend in market.StockTrends)
        {
            var steps = trend.RiseAndFallRange.Count;
            check.Require(trend.Probability >= 0, File, $"{trend.Name} has a negative weight");
            // Equal lengths alone would let two empty lists pass, as 0 == 0.
            check.Require(
                steps > 0 && steps == trend.RemaingStockChangeRange.Count,
                File,
                $"{trend.Name} needs two equally long lists of steps"
            );
            check.Require(
                trend.RemaingStockChangeRange.All(range => range is { X: >= 0 and <= 100, Y: >= 0 and <= 100 }),
                File,
                $"{trend.Name} offers shares outside 0 to 100 %"
            );
        }
    }
}
