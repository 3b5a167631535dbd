/*
 * Lists the living pets, followed by a row for feeding and one for the dead, and runs the feeding
 * that is allowed once a year. ShowFeedingAllPetDialog works out the cost and passes it to
 * FeedingAllPet, which checks, charges, feeds, reports and then marks the year as done. Both
 * methods and the feeding row read that mark through IsFed.
 */
namespace Brevan;

/// <summary>The player's living pets, their yearly food, and the way to those that have died.</summary>
public sealed partial class PetPanel : ListPanel
{
    private const string FeedingKey = "FeedingAllPet";

    protected override string Title => L.GetString("我的宠物");

    private static UserInfo Player => UserInfo.Instance;
    private static Person Me => Player.Me;
    /// <summary>
    /// CheckFirstDoSomething is true while the key has not been recorded, hence the negation.
    /// </summary>
    private static bool IsFed => !Player.YearData.CheckFirstDoSomething(FeedingKey);

    /// <summary>
    /// Lets the static pet actions redraw the panel without holding an instance.
    /// </summary>
    public static void Refesh() => Of<PetPanel>().Refresh();

    public static void ShowFeedingAllPetDialog()
    {
        var (title, count) = (L.GetString("放置食物"), Me.LivingPets().Count);
        if (IsFed || count == 0)
        {
            // Having fed comes first: a player whose pets have gone since then is told about the
            // feeding, not about having none.
            var reason = IsFed ? L.GetString("你今年已经放置过食物了") : L.GetString("你当前还未拥有宠物");
            Dialog.ShowResultDialog(title, reason, Display.AddLast);
            return;
        }

        var cost = PetCare.FeedingCost(Me);
        var dialog = PetOptions(title).Line(L.Format("你当前有{0}只宠物", count));
        // A cost of zero gets no price line, and FeedingAllPet then words its notice without an
        // amount.
        if (cost > 0)
            dialog.Line(L.Format("放置食物预计花费：¥{0}", Utility.Text.FormatNumber(cost)));
        dialog.Option(L.GetString("喂养"), () => FeedingAllPet(cost)).Cancel(L.GetString("让我想想")).Queue();
    }

    public static void FeedingAllPet(long cost)
    {
        // IsFed is asked again, and before TryPay, so that a second confirmation in the same year
        // is not charged.
        if (IsFed || !Player.TryPay(cost))
            return;
        Me.LivingPets().ForEach(PetCare.Feed);
        var amount = Utility.Text.FormatNumber(cost);
        var (notice, history) =
            cost > 0
                ? (
                    L.Format("你花费了¥{0}购买了宠物所需的食物", amount),
                    L.Format("我花费了¥{0}购买了宠物所需的食物", amount)
                )
                : (L.GetString("你给宠物放置了食物"), L.GetString("我给宠物放置了食物"));
        Dialog.ShowTapDialog(L.GetString("宠物"), L.GetString("放置食物"), notice, DialogStyle.Family);
        HistoryRecord.Append(history);
        Player.YearData.DoSomething(FeedingKey);
    }

    protected override IEnumerable<ListRow> Rows()
    {
        var pets = Me.LivingPets();
        foreach (var pet in pets)
        {
            yield return PetLines.Row(pet, () => ShowPetDialog(pet)) with
            {
                Bar = pet.Relationship,
                Note = pet.IsAtRisk ? L.GetString("有些虚弱") : null,
            };
        }
        // Stands in for the pet rows alone; the two rows below come either way.
        if (pets.Count == 0)
            yield return ListRow.Section(L.GetString("还没有宠物。“活动”里有一家宠物商店"));

        yield return new(Sprite.Icon("canned-food"), L.GetString("放置食物"), ShowFeedingAllPetDialog)
        {
            Detail = IsFed ? L.GetString("今年已经喂过了") : L.GetString("每年喂一次，它们才能健康长寿"),
        };
        yield return new(Sprite.Icon("rainbow"), L.GetString("逝去的宠物"), Open<PassedPetPanel>);
    }

    /// <summary>
    /// Only buttons close this kind of dialog, so a caller must add at least one before it calls
    /// Queue.
    /// </summary>
    private static DialogBuilder PetOptions(string title) =>
        Dialog.Options(DialogStyle.Family, band: L.GetString("宠物"), title);
}
