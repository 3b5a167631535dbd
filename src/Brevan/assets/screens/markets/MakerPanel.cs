/*
 * Lists a market's makers under the cash card; subclasses supply the makers and open the chosen
 * one's goods.
 */
namespace Brevan;

/// <summary>The first screen of a market: its makers.</summary>
public abstract class MakerPanel<TMaker> : ListPanel
    where TMaker : Maker
{
    protected abstract IEnumerable<TMaker> Makers { get; }

    protected abstract void ShowGoods(TMaker maker);

    protected sealed override Element Header() => Asset.Wallet();

    /// <summary>
    /// DefaultIfEmpty makes a maker without items show 0, where Min alone would throw.
    /// </summary>
    protected sealed override IEnumerable<ListRow> Rows() =>
        Makers.Select(maker => new ListRow(maker.Icon, maker.Name, () => ShowGoods(maker))
        {
            Detail = L.Format("{0}起", Widgets.Money(maker.Prices.DefaultIfEmpty().Min())),
        });
}
