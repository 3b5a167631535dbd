/*
 * Offers a ligation, or its reversal if the player already has one, at a price drawn when the
 * dialog opens. The nested Operate runs only if the player accepts.
 */
namespace Brevan;

public sealed partial class PlayerInfo
{
    public static void ShowLigationPanel()
    {
        var player = UserInfo.Instance;
        var range = Ligation.PriceRange(player.Me.Gender, reversal: player.isActionLigation);
        // Operate captures this price, so the amount shown is the amount tested and charged;
        // opening the dialog again draws a new one.
        var price = Host.Current.Random.Next(range.X, range.Y);
        Dialog
            .Options(DialogStyle.General, L.GetString("医疗"), L.GetString("手术"))
            .Line(L.GetString(player.isActionLigation ? "确定进行解除结扎手术吗？" : "确定进行结扎手术吗？"))
            .Line(L.GetString("花费：¥") + price)
            .Option(L.GetString("进行手术"), Operate)
            .Cancel(L.GetString("我再想想"))
            .Queue();

        void Operate()
        {
            Panel.HideAllPanel();
            if (player.Money < price)
                Dialog.ShowNoMoneyDialog();
            else
                Ligation.Operate(player, price);
        }
    }
}
