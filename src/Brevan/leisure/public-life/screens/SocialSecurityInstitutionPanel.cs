/*
 * Leads a relief claim through its checks to the payment. The row opens the dialog if the yearly
 * check passes, accepting it tests the player's circumstances, and the reward notice is then
 * handed PayOut, which makes the payment and words the outcome.
 */
namespace Brevan;

/// <summary>The office that pays relief money once a year, after a rewarded video.</summary>
public sealed class SocialSecurityInstitutionPanel : ListPanel
{
    /// <summary>
    /// Passed on untranslated, unlike the same words in the dialog titles.
    /// </summary>
    private const string ReliefAdvert = "领取救济金";

    protected override string Title => L.GetString("社保局");

    private static UserInfo Player => UserInfo.Instance;

    protected override IEnumerable<ListRow> Rows() =>
        [
            new(Sprite.Icon("money-bag"), L.GetString("领取救济金"), ShowSocialAssistanceDialog)
            {
                Detail = L.GetString("面向20岁以上的低收入者"),
            },
        ];

    public static void ShowSocialAssistanceDialog()
    {
        // Checked before the offer, so a player turned away here is never asked to watch a video.
        if (!Player.YearData.CheckFirstDoSomething(SocialAssistance.YearKey))
        {
            Refuse(L.GetString("你的救济金办理请求被驳回"));
            return;
        }

        Dialog
            .Options(DialogStyle.Assets, L.GetString("救济金"), L.GetString("领取救济金"))
            .Line(
                L.GetString("办理救济金需要一定手续，请您耐心等待，为了防止您过于无聊，我们将会为您播放一个有趣的视频")
            )
            .Option(L.GetString("领取"), SureForReceive, ad: true)
            .Cancel(L.GetString("我再想想"))
            .Queue(AnimType.UpDown);
    }

    public static void SureForReceive()
    {
        // Age, income and prison record are read when the player accepts, so the offer itself also
        // opens for people who don't qualify.
        if (!SocialAssistance.Qualifies(Player.Me.Age, Player.Me.Career.AnnualIncome(), Player.HasEnterPrison))
        {
            Refuse(L.GetString("你并不符合办理社会救济金的条件"));
            return;
        }

        Dialog.ShowRewardNotice(
            L.GetString("救济金"),
            L.GetString("领取救济金"),
            waiting: L.GetString("领取中"),
            unavailable: L.GetString("办理窗口被关闭了,怎么回事?"),
            PayOut,
            DialogStyle.Assets,
            ReliefAdvert
        );
    }

    /// <summary>
    /// Any amount that isn't null counts as paid, even zero; null gives the same refusal as the
    /// yearly check.
    /// </summary>
    private static string PayOut() =>
        SocialAssistance.Pay(Player) is { } amount
            ? L.Format("手续办理完成，你领取到¥{0}救济金", Utility.Text.FormatNumber(amount))
            : L.GetString("你的救济金办理请求被驳回");

    private static void Refuse(string reason) =>
        Dialog.ShowTapDialog(L.GetString("救济金"), L.GetString("领取救济金"), reason, DialogStyle.Assets);
}
