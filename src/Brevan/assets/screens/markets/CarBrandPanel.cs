/*
 * Lists the car makers and passes the chosen one to CarMarketPanel. Callers enter through
 * TryBuyCar and not by opening the panel directly, since the age and licence checks are made only
 * there.
 */
namespace Brevan;

/// <summary>The car makers. Only an adult with a driving licence is let in.</summary>
public sealed class CarBrandPanel : MakerPanel<Brand>
{
    private const int DrivingAge = 18;

    protected override string Title => L.GetString("汽车市场");

    protected override IEnumerable<Brand> Makers => Database.GetDatabase<CarDatabase>().Brands;

    public static void TryBuyCar()
    {
        var me = UserInfo.Instance.Me;
        if (me.Age >= DrivingAge && me.Major.Contains(UserInfo.DrivingLicence))
        {
            Open<CarBrandPanel>();
            return;
        }
        // Age is named first: a player of 16 without a licence is told only about age.
        Dialog
            .Notice(DialogStyle.Assets, band: L.GetString("财产"), title: L.GetString("汽车市场"))
            .Line(L.GetString("你还不能去汽车市场"))
            .Line(me.Age < DrivingAge ? L.GetString("原因：年龄不足") : L.GetString("原因：未获得驾驶证"))
            .Queue();
    }

    protected override void ShowGoods(Brand brand) => Of<CarMarketPanel>().ShowFor(brand, brand.Cars);
}
