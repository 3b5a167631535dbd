/*
 * Supplies the property developers to MakerPanel and passes the chosen one with its properties to
 * RealEstateMarketPanel, which draws a price for each.
 */
namespace Brevan;

/// <summary>The property developers.</summary>
public sealed class RealEstateDevelopersPanel : MakerPanel<RealEstateDevelopers>
{
    protected override string Title => L.GetString("房产市场");

    protected override IEnumerable<RealEstateDevelopers> Makers =>
        Database.GetDatabase<RealEstateDatabase>().RealEstateDeveloperses;

    protected override void ShowGoods(RealEstateDevelopers maker) =>
        Of<RealEstateMarketPanel>().ShowFor(maker, maker.RealEstates);
}
