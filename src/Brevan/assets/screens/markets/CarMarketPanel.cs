/*
 * Fills in the car side of MarketPanel, which runs the purchase itself. Each offer takes the fixed
 * catalogue price, and its picture and class name come from the car's model.
 */
namespace Brevan;

/// <summary>The cars of one maker.</summary>
public sealed class CarMarketPanel : MarketPanel<Car>
{
    protected override string Band => L.GetString("车");

    protected override Offer<Car> MakeOffer(Car car) =>
        new(
            car,
            car.Name,
            SpriteDatabase.Instance.GetSprite(car.Model),
            LocalizationManager.Instance.GetLocCarModel(car.Model),
            car.Price
        );

    /// <summary>
    /// MonthExpense goes to Upkeep as it stands, without multiplying by twelve, because it is
    /// already a yearly sum.
    /// </summary>
    protected override void Describe(DialogBuilder dialog, Offer<Car> offer) =>
        dialog
            .Picture(offer.Picture, size: 220)
            .Line(L.Format("价格：{0}", Widgets.Money(offer.Price)))
            .Upkeep(offer.Item.MonthExpense);

    protected override AssetData Acquire(Car car, long price) =>
        new CarData(car.Name, car.InstanceID, price, car.Model);

    protected override (string, string) Congratulation(string name) =>
        (L.GetString("新车！"), L.Format("喜提新车{0}", name));

    protected override string HistoryLine(string name, bool onCredit) =>
        onCredit ? L.Format("我贷款买了一辆{0}", name) : L.Format("我买了一辆{0}", name);
}
