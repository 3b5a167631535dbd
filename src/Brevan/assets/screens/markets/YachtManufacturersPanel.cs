/*
 * Offers the yacht makers held in YachtDatabase, and ShowGoods passes the given maker with its
 * yachts to YachtMarketPanel.
 */
namespace Brevan;

/// <summary>The boatyards.</summary>
public sealed class YachtManufacturersPanel : MakerPanel<YachtManufacturer>
{
    protected override string Title => L.GetString("船只市场");

    protected override IEnumerable<YachtManufacturer> Makers =>
        Database.GetDatabase<YachtDatabase>().YachtManufacturers;

    protected override void ShowGoods(YachtManufacturer maker) => Of<YachtMarketPanel>().ShowFor(maker, maker.Yachts);
}
