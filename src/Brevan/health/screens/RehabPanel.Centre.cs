/*
 * Lists the player's addictions with two therapies each and carries out the one chosen.
 * ShowRehabCenter takes costs and cure probabilities from SickDatabase and binds them to the
 * options; ResultInfo checks the money, lets Rehabilitation.Treat decide and reports the result.
 */
namespace Brevan;

// The rehabilitation centre: two therapies for each addiction, paid for whether or not they work.
public sealed partial class RehabPanel
{
    public static void ShowRehabCenter()
    {
        if (Player.Me.Addictions.Count == 0)
        {
            Notice(L.GetString("戒除中心"), L.GetString("你当前没有任何成瘾症状")).Queue();
            return;
        }

        var table = Database.Find<SickDatabase>();
        var centre = Dialog.Options(DialogStyle.Disease, L.GetString("康复"), L.GetString("戒除中心"));
        // An addiction that the table lacks gives null and is dropped by OfType, as are all of
        // them when there is no table. The dialog then offers just the way out.
        foreach (var addiction in Player.Me.Addictions.Select(name => table?.GetAddiction(name)).OfType<Addiction>())
        {
            // The name stays as the table has it, because ResultInfo passes it on to
            // Rehabilitation.Treat; the capitalised label is only for display. Both belong to one
            // pass of the loop, so each option keeps its own addiction. Two addictions give four
            // therapies to choose from.
            var (name, label) = (addiction.Name, addiction.Name.Capitalised());
            centre
                .Line(L.GetString("你正患有") + name)
                .Line(L.GetString("戒除中心给出了两套治疗方案"))
                .Line(label + L.GetString("普通疗法：¥") + Utility.Text.FormatNumber(addiction.NormalCost))
                .Line(label + L.GetString("专家疗法：¥") + Utility.Text.FormatNumber(addiction.LuxuryCost))
                .Option(
                    label + L.GetString("普通疗法"),
                    () => ResultInfo(addiction.NormalCost, addiction.NormalCureProbability, name)
                )
                .Option(
                    label + L.GetString("专家疗法"),
                    () => ResultInfo(addiction.LuxuryCost, addiction.LuxuryCureProbability, name)
                );
        }
        centre.Cancel(L.GetString("我再想想")).Queue();
    }

    /// <summary>One therapy of the addiction <paramref name="name"/>.</summary>
    public static void ResultInfo(int cast, int probability, string name)
    {
        HideAllPanel();
        // A balance equal to the cost is enough. A player who falls short leaves here, before
        // Treat, with no history line.
        if (Player.Money < cast)
        {
            Notice(L.GetString("钱不够"), L.GetString("你所拥有的钱不足以支付费用"), DialogStyle.Disease)
                .Line(L.GetString("价格：¥") + Utility.Text.FormatNumber(cast))
                .Queue();
            return;
        }

        // The answer is whether the addiction is gone. Both outcomes go into the history, and only
        // the failure notice keeps the disease style.
        if (Rehabilitation.Treat(Player, name, cast, probability))
        {
            HistoryRecord.Append(L.Format("进过长时间的成瘾戒除治疗，我不再患有{0}", name));
            Notice(L.GetString("治疗结束"), L.GetString("治疗成功")).Line(L.Format("你已经戒除了{0}", name)).Queue();
        }
        else
        {
            HistoryRecord.Append(L.Format("治疗失败了，我仍然患有{0}", name));
            Notice(L.GetString("治疗结束"), L.GetString("治疗失败"), DialogStyle.Disease)
                .Line(L.Format("你仍然患有{0}", name))
                .Queue();
        }
    }
}
