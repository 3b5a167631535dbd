/*
 * Supplies the aircraft makers to MakerPanel and passes the chosen maker with its aircraft to
 * AircraftMarketPanel, which turns them into offers.
 */
namespace Brevan;

/// <summary>The aircraft makers.</summary>
public sealed class AircraftFactoryPanel : MakerPanel<AircraftFactory>
{
    protected override string Title => L.GetString("飞机市场");

    protected override IEnumerable<AircraftFactory> Makers =>
        Database.GetDatabase<AircraftDatabase>().AircraftFactories;

    protected override void ShowGoods(AircraftFactory maker) =>
        Of<AircraftMarketPanel>().ShowFor(maker, maker.Aircraft);
}
