/*
 * Takes the player from the list of operations to the outcome of one. Surgery checks that the year
 * is still free and offers two clinics, ConfirmForPlastic names a surgeon and a price, and DoIt
 * has CosmeticSurgery.Perform decide the result and then reports it. The cost and success rate are
 * looked up once, in ConfirmForPlastic, and handed on. YearKey links the check at the start to the
 * mark made at the end.
 */
namespace Brevan;

/// <summary>The cosmetic clinic: one operation a year, each making all later ones riskier.</summary>
public sealed partial class Plastic : ListPanel
{
    /// <summary>
    /// Surgery asks about this key and DoIt claims it; the limit of one operation a year holds only
    /// while both use the same one.
    /// </summary>
    private const string YearKey = "Plastic";
    private const double StoryChance = 0.2;

    protected override string Title => L.GetString("整容");

    private static UserInfo Player => UserInfo.Instance;

    /// <summary>
    /// Offers only what suits the player's gender and the R18 setting. The price in each row is the
    /// general clinic's; the expert's appears only in the confirmation.
    /// </summary>
    protected override IEnumerable<ListRow> Rows() =>
        Enum.GetValues<PlasticType>()
            .Where(type => CosmeticSurgery.IsOffered(type, Player.Me.Gender, AppConfigure.R18))
            .Select(type => new ListRow(Icon(type), ActionNumber(type).Capitalised(), () => Surgery(type))
            {
                Detail = L.Format("¥{0}起", Utility.Text.FormatNumber(CosmeticSurgery.Prices[type].General)),
            });

    public static void Surgery(PlasticType type)
    {
        // This only asks: the year is claimed by IsFirstDoSomething in DoIt. A player who cancels,
        // or proves too poor, can therefore come back in the same year.
        if (!Player.YearData.CheckFirstDoSomething(YearKey))
        {
            Dialog.ShowTapDialog(
                L.GetString("通知"),
                L.GetString("整容"),
                L.GetString("今年已进行过整容，先修养一段时间吧"),
                DialogStyle.Activity
            );
            return;
        }

        Dialog
            .Options(DialogStyle.Activity, L.GetString("整形"), L.GetString("整形手术"))
            .Line(L.Format("指定哪一个整形外科医生进行{0}？", ActionNumber(type)))
            .Option(L.GetString("普通门诊"), () => ConfirmForPlastic(type, OutpatientType.General))
            .Option(L.GetString("专家门诊"), () => ConfirmForPlastic(type, OutpatientType.Expert))
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    public static void ConfirmForPlastic(PlasticType plasticType, OutpatientType outpatientType)
    {
        var surgeon = Database.GetDatabase<NameDatabase>().GetRandomName();
        // The lambda below keeps this pair, so the operation uses the very cost shown and the rate
        // of the chosen clinic.
        var (cost, rate) = CosmeticSurgery.Prices[plasticType].At(outpatientType);
        Dialog
            .Options(DialogStyle.Activity, L.GetString("整形"), ActionNumber(plasticType).Capitalised())
            .Line(L.Format("{0}将会为你进行{1}手术", surgeon, ActionNumber(plasticType)))
            .Line(L.GetString("花费：¥") + Utility.Text.FormatNumber(cost))
            .Option(L.GetString("进行手术"), () => DoIt(cost, rate, plasticType))
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    public static void DoIt(int price, float successRate, PlasticType plasticType)
    {
        var name = ActionNumber(plasticType);
        // Leaves before the operation, the history line and the year's mark, so a refusal changes
        // nothing for the player.
        if (Player.Money < price)
        {
            Notice(L.GetString("钱不够"), L.Format("你所拥有的钱不足以支付{0}的手术费", name))
                .Line(L.GetString("花费：¥") + Utility.Text.FormatNumber(price))
                .Queue();
            return;
        }

        // The roll is drawn here and passed in with the price and the rate in percent. Perform's
        // answer alone selects both the history line and the notice.
        var succeeded = CosmeticSurgery.Perform(Player, plasticType, price, successRate, Utility.Random.GetRandom(100));
        HistoryRecord.Append(
            succeeded ? L.Format("我进行了{0}，手术很成功", name) : L.Format("我进行了{0}很不幸失败了", name)
        );

        HideAllPanel();
        if (succeeded)
            Notice(L.GetString("成功了"), L.Format("你的{0}进行的很成功", name)).Queue();
        else
            Notice(L.GetString("哦不！"), L.Format("你的{0}很不幸失败了", name)).Queue();
        // The order of the two tests matters. IsFirstDoSomething must run after every operation,
        // failed ones included, to use up the year; with the draw first, four operations in five
        // would leave it unclaimed. The draw lies from 0 up to but not including 1, so 0.13 brings
        // a story and 0.2 does not.
        if (Player.YearData.IsFirstDoSomething(YearKey) && MT19937.Real2() < StoryChance)
            EventTimeline.Instance().RandomForEvent("Cosmetic");
    }

    private static DialogBuilder Notice(string title, string line) =>
        Dialog.Notice(DialogStyle.Activity, L.GetString("医疗"), title).Line(line);
}
