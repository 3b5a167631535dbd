/*
 * Supplies the player's cars and their wording to OwnedPanel, which does the listing, selling and
 * giving.
 */
namespace Brevan;

/// <summary>The player's cars.</summary>
public sealed class CarPanel : OwnedPanel<CarData>
{
    protected override string Title => L.GetString("我的汽车");

    protected override string EmptyText => L.GetString("你还没有汽车");

    protected override string Band => L.GetString("车");

    protected override IEnumerable<CarData> Owned => UserInfo.Instance.Me.Cars;

    /// <summary>
    /// Goes through TryBuyCar, so owning a car does not bypass the age and licence checks.
    /// </summary>
    protected override (string, Action) Market => (L.GetString("汽车市场"), CarBrandPanel.TryBuyCar);

    protected override string Kind(CarData car) => LocalizationManager.Instance.GetLocCarModel(car.CarModel);

    protected override void Describe(DialogBuilder dialog, CarData car)
    {
        // Upkeep is read from the catalogue, as the line is skipped when the id is not found
        // there.
        if (Database.GetDatabase<CarDatabase>().FindCar(car.InstanceId) is { } model)
            dialog.Upkeep(model.MonthExpense);
    }
}
