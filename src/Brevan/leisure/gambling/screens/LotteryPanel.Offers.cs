/*
 * Offers the two games as dialogs and carries out the welfare lottery's purchase. ShowKiosk leads
 * to either offer; the scratch card goes on to the panel itself, while tickets are bought, drawn
 * and settled in one call of LotteryNow. The odds and the payout are left to Lottery.
 */
namespace Brevan;

// The kiosk: the offers of the two games, and the welfare lottery's draw.
public sealed partial class LotteryPanel
{
    private const int AddictionPercent = 5;
    private const double StoryChance = 0.5;
    /// <summary>
    /// One key for both the once-a-year test and the choice of event, so the two must stay the
    /// same.
    /// </summary>
    private const string Forest = "Lottery";

    private static UserInfo Player => UserInfo.Instance;

    public static void ShowKiosk() =>
        Offer(L.GetString("彩票"), "admission-tickets")
            .Fact(L.GetString("刮刮卡"), L.GetString("每张：10元"))
            .Fact(L.GetString("福利彩票"), L.GetString("每张：5元"))
            .Option(L.GetString("刮刮卡"), ShowScratchCardDialog)
            .Option(L.GetString("福利彩票"), ShowLotteryDialog)
            .Cancel(L.GetString("我再想想"))
            .Queue();

    public static void ShowScratchCardDialog() =>
        Offer(L.GetString("刮刮卡"), "four-leaf-clover")
            .Line(L.GetString("要买刮刮卡试试运气吗？"))
            .Line(L.GetString("每张：10元"))
            .Line(L.GetString("奖金最高500万"))
            .OptionIf(L.GetString("买一张"), () => Of<LotteryPanel>().Again())
            .Cancel(L.GetString("我再想想"))
            .Queue();

    public static void ShowLotteryDialog()
    {
        // Read once and handed on to LotteryNow, so the jackpot shown is the one paid.
        var jackpot = Lottery.Jackpot;
        Offer(L.GetString("福利彩票"), "money-bag")
            .Line(L.GetString("要买彩票试试运气吗？"))
            .Line(L.GetString("每张：5元"))
            .Line(L.Format("奖池：{0}元", jackpot))
            .Option(L.GetString("买一张"), () => LotteryNow(1, jackpot))
            .Option(L.GetString("给我来十张！"), () => LotteryNow(10, jackpot))
            .Queue();
    }

    public static void LotteryNow(int ticketCount, int bonus)
    {
        HideAllPanel();
        // An unpaid purchase ends here, before it can count tickets, risk addiction or draw.
        if (!Player.TryPay((long)Lottery.TicketPrice * ticketCount))
            return;
        // Raised once per purchase, whether for one ticket or ten.
        RiskAddiction();
        // A single draw decides the whole batch. A draw of 0.0005 becomes 5 of 10,000, which wins
        // with ten tickets but not with one. DrawTickets also pays the jackpot, so nothing is paid
        // here.
        if (Lottery.DrawTickets(Player, ticketCount, bonus, MT19937.Real2()))
            Dialog.ShowResultDialog(L.GetString("恭喜你"), L.GetString("你中了头等奖!"), Display.AddLast);
        else
            Dialog.ShowResultDialog(L.GetString("很遗憾"), L.GetString("你没有中奖，下次再来哟!"), Display.AddLast);
        MaybeTellStory();
    }

    private static DialogBuilder Offer(string title, string icon) =>
        Dialog.Options(DialogStyle.Activity, L.GetString("运气"), title).Picture(Sprite.Icon(icon), 120);

    private static void RiskAddiction() =>
        Player.IncreaseAddictionProbability(L.GetString("博彩依赖症"), AddictionPercent);

    private static void MaybeTellStory()
    {
        // The random number is drawn only if the yearly test passes; the story then comes half the
        // time.
        if (Player.YearData.IsFirstDoSomething(Forest) && MT19937.Real2() < StoryChance)
            EventTimeline.Instance().RandomForEvent(Forest);
    }
}
