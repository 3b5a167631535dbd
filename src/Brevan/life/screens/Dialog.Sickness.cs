/*
 * Builds the dialogs for a new sickness, a new addiction and the despair of depression. The
 * sickness and addiction notices only report: they do not change the player's condition, and the
 * caller chooses through Display how they appear. ShowEndLifeDialog is the one that acts, and only
 * from its first option.
 */
namespace Brevan;

// Falling ill, becoming addicted, and the worst that a depression can bring.
public sealed partial class Dialog
{
    public static void ShowGetSickDialog(Sick sick, Display display)
    {
        // One switch picks the heading and the body together, so that they cannot disagree. The
        // last arm serves mental illness, and would also catch a grade added later.
        var (band, body) = sick.Severity switch
        {
            Severity.轻微疾病 => (L.GetString("轻微疾病"), L.Format("你得了{0}，感觉有些不舒服", sick.Name)),
            Severity.轻度疾病 => (L.GetString("轻度疾病"), L.Format("你得了{0}，可能需要去医院看看", sick.Name)),
            Severity.中度疾病 => (L.GetString("中度疾病"), L.Format("你得了{0}，现在感觉很难受", sick.Name)),
            Severity.重大疾病 => (L.GetString("重大疾病"), L.Format("你得了{0}，得赶紧去医院！", sick.Name)),
            Severity.绝症 => (L.GetString("绝症"), L.Format("天哪！你居然得了{0}！", sick.Name)),
            _ => (L.GetString("心理疾病"), L.Format("你得了{0}，情绪波动很大，最好去医院看看", sick.Name)),
        };
        Notice(DialogStyle.Disease, band, sick.Name.Capitalised()).Picture(sick.Icon).Line(body).Show(display);
        // Counted for each call, whether or not the player has read the notice.
        UserInfo.Instance.AnalyticsData.Event("Sick");
    }

    public static void ShowGetAddicationDialog(Addiction addiction, Display display) =>
        Notice(DialogStyle.Disease, L.GetString("瘾"), addiction.Name.Capitalised())
            .Picture(addiction.Icon)
            .Line(L.Format("你染上了{0}", addiction.Name))
            .Show(display);

    public static void ShowAddictionDialog(string title, string body) =>
        ShowTapDialog(L.GetString("瘾"), title, body, DialogStyle.Disease);

    /// <summary>
    /// Queued rather than shown through a Display; the second option carries no action and leaves
    /// the life as it was.
    /// </summary>
    public static void ShowEndLifeDialog() =>
        Options(DialogStyle.Disease, L.GetString("人生"), L.GetString("抑郁症"))
            .Line(L.GetString("你心情低落的无以复加，已经失去了最后的眷恋，是否要离开了？"))
            .Option(L.GetString("结束这一生"), () => UserInfo.Instance.Me.Dead(L.GetString("抑郁症自杀")))
            // A full option rather than the quiet way out, so that Enter never ends a life.
            .Option(L.GetString("我再想想"))
            .Queue();
}
