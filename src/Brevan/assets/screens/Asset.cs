/*
 * Lists the player's possessions by kind, then the markets, the share screen and the will. An
 * owned row opens the panel of that kind, where single possessions are sold or given away through
 * the static Sell and Transfer, which that panel calls back into. A market tile opens the list of
 * makers, except that the car tile goes through CarBrandPanel.TryBuyCar, which may refuse entry.
 * Wallet is static so that the market panels can show the same cash card as their header.
 */
namespace Brevan;

/// <summary>The possessions screen: what the player owns, the markets, shares and the will.</summary>
public sealed partial class Asset : ListPanel
{
    protected override string Title => L.GetString("财产");

    /// <summary>
    /// Looked up on each use and not stored, so the static methods here work on whoever is the
    /// player at that moment.
    /// </summary>
    private static Person Me => UserInfo.Instance.Me;

    private static SpriteDatabase Pictures => SpriteDatabase.Instance;

    /// <summary>The player's cash, for screens that cover the top bar.</summary>
    public static Element Wallet() =>
        Widgets.Card(
            new Row
            {
                Gap = 16,
                Children =
                [
                    new Picture(Sprite.Icon("money-bag"), 44),
                    new Label(L.GetString("可用资金")) { Color = Theme.Muted },
                    new Label(Widgets.Money(UserInfo.Instance.Money))
                    {
                        Grow = 1,
                        Bold = true,
                        Color = UserInfo.Instance.Money < 0 ? Theme.Bad : Theme.Money,
                        TextAlign = Align.End,
                        MaxLines = 1,
                    },
                ],
            }
        );

    protected override Element Header() => Wallet();

    /// <summary>
    /// Counts and totals are worked out whenever the rows are built, so a sale shows only after a
    /// rebuild. The four market tiles share one custom row.
    /// </summary>
    protected override IEnumerable<ListRow> Rows() =>
        [
            Owned("automobile", L.GetString("我的汽车"), Me.Cars, Open<CarPanel>),
            Owned("house", L.GetString("我的房产"), Me.RealEstates, Open<RealEstatePanel>),
            Owned("motor-boat", L.GetString("我的船只"), Me.Yachts, Open<YachtPanel>),
            Owned("small-airplane", L.GetString("我的飞机"), Me.Aircraft, Open<AircraftPanel>),
            ListRow.Custom(() =>
                new Row
                {
                    Gap = 14,
                    Children =
                    [
                        MarketTile(
                            Pictures.GetSprite(CarModel.SportsCar),
                            L.GetString("汽车市场"),
                            CarBrandPanel.TryBuyCar
                        ),
                        MarketTile(new("Estates/villa"), L.GetString("房产市场"), Open<RealEstateDevelopersPanel>),
                        MarketTile(
                            Pictures.GetSprite(YachtType.SailBoat),
                            L.GetString("船只市场"),
                            Open<YachtManufacturersPanel>
                        ),
                        MarketTile(
                            Pictures.GetSprite(AircraftType.BusinessJet),
                            L.GetString("飞机市场"),
                            Open<AircraftFactoryPanel>
                        ),
                    ],
                }
            ),
            new(Sprite.Icon("chart-increasing"), L.GetString("股票市场"), StockPanel.ShowStock),
            new(Sprite.Icon("scroll"), L.GetString("立遗嘱"), Testament),
        ];

    /// <summary>
    /// An empty list shows neither count nor total, though the row still opens. Two cars worth
    /// 100,000 and 50,000 give "× 2" and a total of 150,000.
    /// </summary>
    private static ListRow Owned(string icon, string title, IReadOnlyList<AssetData> assets, Action open) =>
        new(Sprite.Icon(icon), title, open)
        {
            Note = assets.Count == 0 ? null : $"× {assets.Count}",
            Value = assets.Count == 0 ? null : Widgets.Money(assets.Sum(asset => asset.Price)),
        };

    /// <summary>
    /// Each tile has the same Grow, so the tiles of a row share its width evenly, and stretching
    /// keeps them equally high when one title wraps to its second line.
    /// </summary>
    private static Button MarketTile(Sprite picture, string title, Action open)
    {
        var label = new Label(title)
        {
            Size = 28,
            Bold = true,
            TextAlign = Align.Center,
            LineHeight = 1.15f,
            MaxLines = 2,
        };
        var tile = Widgets.CardButton(
            open,
            new Edges(10, 16, 10, 20),
            new Column { Gap = 4, Children = [new Picture(picture, 120), label] }
        );
        (tile.Grow, tile.AlignY) = (1, Align.Stretch);
        return tile;
    }
}
