/*
 * Lists the branches of the military table and queues an enlistment dialog for the one picked,
 * whose apply option calls Enlist on Status. Subclasses vary the title, the label and Branches,
 * while Rows is sealed and keeps one layout. A branch needs at least one rank, since
 * MilitaryRanks[0] supplies the starting salary.
 */
namespace Brevan;

/// <summary>The branches that the player can enlist in.</summary>
public class MilitaryPanel : ListPanel
{
    protected override string Title => L.GetString("军队");

    protected virtual string ApplyLabel => L.GetString("申请");

    protected virtual IEnumerable<Military> Branches => Database.Find<MilitaryDatabase>()?.Militarys ?? [];

    protected sealed override IEnumerable<ListRow> Rows() =>
        Branches.Select(military => new ListRow(military.Icon, military.Name, () => ShowDialog(military))
        {
            Detail = Utility.Text.FormatNumber(L.GetString("年薪：¥{0}"), military.MilitaryRanks[0].Salary),
        });

    private void ShowDialog(Military military)
    {
        Dialog
            .Options(DialogStyle.Military, Title, military.Name)
            .Picture(military.Icon)
            .Line(L.GetString("<b>入伍薪水:¥</b>") + military.MilitaryRanks[0].Salary, out var salary)
            .Option(ApplyLabel, () => Status.Instance().Enlist(military))
            .Cancel(L.GetString("算了吧"))
            .Queue();
        // The text of this line carries a bold tag, hence the rich setting on the object that Line
        // handed out.
        salary.Rich = true;
    }
}
