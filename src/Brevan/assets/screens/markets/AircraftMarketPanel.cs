/*
 * Fills in the aircraft side of MarketPanel, which runs the purchase itself. Each offer takes the
 * fixed catalogue price, and its picture and class name both come from the aircraft's type.
 */
namespace Brevan;

/// <summary>The aircraft of one maker.</summary>
public sealed class AircraftMarketPanel : MarketPanel<Aircraft>
{
    protected override string Band => L.GetString("私人飞机");

    protected override Offer<Aircraft> MakeOffer(Aircraft aircraft) =>
        new(
            aircraft,
            aircraft.Name,
            SpriteDatabase.Instance.GetSprite(aircraft.Type),
            LocalizationManager.Instance.GetLocAircraftType(aircraft.Type),
            aircraft.Price
        );

    protected override void Describe(DialogBuilder dialog, Offer<Aircraft> offer) =>
        dialog.Worth(offer.Price).Line(offer.Item.Introduction).Upkeep(offer.Item.YearExpense);

    /// <summary>
    /// The owned record keeps the catalogue id, by which AircraftPanel later finds the
    /// introduction.
    /// </summary>
    protected override AssetData Acquire(Aircraft aircraft, long price) =>
        new AircraftData(aircraft.Name, aircraft.InstanceId, price, aircraft.Type);

    protected override (string, string) Congratulation(string name) =>
        (L.GetString("新的私人飞机！"), L.Format("喜获新私人飞机：{0}", name));

    protected override string HistoryLine(string name, bool onCredit) =>
        onCredit ? L.Format("我贷款买了一架{0}", name) : L.Format("我买了一架{0}", name);
}
