/*
 * Sells courses for one child. ShowTrainPanel sets the child and opens the list, Refesh supplies
 * the offers, and choosing one leads through Train to the base class's purchase question. Once
 * paid, Attend rolls for success, reports it, and applies the course's effect only if it worked.
 */
namespace Brevan;

/// <summary>The courses that one child can be sent to.</summary>
public sealed class TrainPanel : TreatPanel
{
    protected override string Title => L.GetString("培养");
    protected override string EmptyText => L.GetString("没有适合的课程");

    public void ShowTrainPanel(Person person)
    {
        // Must come before ShowPanel, since the offers and the header are built from Recipient.
        Recipient = person;
        ShowPanel();
    }

    public void Train(int price, CustomChild customChild)
    {
        string question = L.Format(
            "你要送你的{0}{1}去{2}吗？",
            Recipient.LocAppellation,
            Recipient.Name,
            customChild.Name
        );
        ConfirmPurchase(
            DialogStyle.Family,
            customChild.Name,
            customChild.Icon,
            question,
            price,
            () => Attend(customChild)
        );
    }

    public void ShowResultDialog(CustomChild customChild, bool isSuccess)
    {
        var texts = isSuccess ? customChild.SuccessfulDesc : customChild.FailureDesc;
        // Picked once, so the dialog and the history carry the same text.
        string result = Utility.Text.Format(texts.Pick(), Recipient.Name);
        Dialog.ShowTapDialog(Title, customChild.Name, result, DialogStyle.Family);
        HistoryRecord.Append(L.Format("我送{0}去了{1}", Recipient.Name, customChild.Name));
        HistoryRecord.Append(result);
    }

    protected override IEnumerable<ListRow> Refesh() =>
        (Database.Find<CustomChildDatabase>()?.OpenTo(Recipient, UserInfo.Instance.Me) ?? [])
            .Take(MaxCount)
            .Select(course => Offer(course.Icon, course.Name, course.Price, price => Train(price, course)));

    /// <summary>After a failure the list stays open, for another try.</summary>
    private void Attend(CustomChild course)
    {
        // Real2 gives 0 up to but not including 1, so a rate of 0 never succeeds and 100 always
        // does; at 30, a roll of 29.9 succeeds and 30 fails.
        bool success = MT19937.Real2() * 100 < course.SuccessRate;
        ShowResultDialog(course, success);
        if (!success)
            return;
        course.InfluenceHumanProperty.ApplyTo(Recipient);
        // Refreshes the open lists of relatives after the effect is applied, so that they show the
        // new values.
        RelationshipPanel.Init();
        HidePanel();
    }
}
