/*
 * Shows a row for each value of AlternativeDoctor, with icon, name and price taken from
 * Therapy.Of. A row leads to AlternativeAction, which asks, and on acceptance to Doit, which has
 * Therapy.Undergo do the work and reports the visit. A new kind needs an enum value and a therapy
 * behind it, but no change here.
 */
namespace Brevan;

/// <summary>The four traditional therapies. All are paid for, but only the year's first, whichever it is, does any good.</summary>
public sealed class TrationalDoctorPanel : ListPanel
{
    protected override string Title => L.GetString("传统疗法");

    protected override IEnumerable<ListRow> Rows() =>
        from kind in Enum.GetValues<AlternativeDoctor>()
        let therapy = Therapy.Of(kind)
        select new ListRow(therapy.Icon, therapy.Name.Capitalised(), () => AlternativeAction(kind))
        {
            Value = Widgets.Money(therapy.Price),
        };

    public static void AlternativeAction(AlternativeDoctor alt)
    {
        var therapy = Therapy.Of(alt);
        Dialog
            .Options(DialogStyle.Activity, L.GetString("理疗"), therapy.Name.Capitalised())
            .Line(L.GetString("今天去做一下") + therapy.Name)
            .Line(L.GetString("费用：¥") + therapy.Price)
            .Option(L.GetString("参加理疗"), () => Doit(therapy))
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    /// <summary>
    /// Receives the therapy that the offer displayed, so the name and price in the refusal match
    /// those the player agreed to.
    /// </summary>
    public static void Doit(Therapy therapy)
    {
        // False is taken to mean that the player could not pay: the notice says so and no visit is
        // recorded. True says nothing about any benefit, so the text below claims only that the
        // visit took place.
        if (!therapy.Undergo(UserInfo.Instance))
        {
            Dialog
                .Notice(DialogStyle.Activity, L.GetString("医疗"), L.GetString("钱不够"))
                .Line(L.GetString("你所拥有的钱不足以支付本次理疗的费用") + therapy.Name)
                .Line(L.GetString("费用：¥") + therapy.Price)
                .Queue();
            return;
        }

        var visit = L.Format("你去做了一下{0}", therapy.Name);
        HistoryRecord.Append(visit);
        Dialog.ShowTapDialog(L.GetString("医疗"), therapy.Name.Capitalised(), visit, DialogStyle.Activity);
        HideAllPanel();
    }
}
