/*
 * Lists the universities and leads from a tapped row to an application. Choose compares the exam
 * score with the required one and opens ShowDialog only if it suffices; there the player picks a
 * major and a way to pay, and the button pressed builds an Enrolment that does the rest.
 */
namespace Brevan;

/// <summary>The universities, in an order that holds for a year, and the application to one of them.</summary>
public sealed class EducationPanel : ListPanel
{
    protected override string Title => L.GetString("大学");

    /// <summary>
    /// Does not check the score itself; a caller that skips Choose must do so.
    /// </summary>
    public static void ShowDialog(University university)
    {
        var dialog = Dialog
            .Options(DialogStyle.General, L.GetString("大学"), university.Name)
            .Fact(L.GetString("学制"), L.Format("{0}年制", university.Years))
            .Fact(L.GetString("每年学费"), Widgets.Money(university.AnnualTuition))
            .Line(L.GetString("选择您想学的专业"))
            .Dropdown(university.Majors, out var majors);
        // A function rather than a value, so that the dropdown is read when a button is pressed
        // and not while the dialog is being built.
        Enrolment Chosen() => new(university, university.Majors[majors.Index]);

        if (Enrolment.LivingParents().Count > 0)
            dialog.Attempt(L.GetString("希望父母出钱"), () => Chosen().AskParents());
        dialog
            .Attempt(L.GetString("申请奖学金"), () => Chosen().ApplyForScholarship())
            .Option(L.GetString("申请助学贷款"), () => Chosen().TakeLoan())
            .Closable()
            .Queue();
    }

    protected override Element Header() =>
        Widgets.Card(Widgets.Fact(L.GetString("你的高考成绩"), L.Format("{0}分", UserInfo.Instance.Score)));

    protected override IEnumerable<ListRow> Rows()
    {
        // The spread makes a new array, so the shuffle leaves the catalogue's own order alone.
        // Without a database the list is simply empty.
        University[] universities = [.. Database.Find<UniversityDatabase>()?.Universities ?? []];
        Utility.Random.TheSameValueInSameYearRandomArray(universities, universities.Length);
        return universities.Select(university => new ListRow(university.Icon, university.Name, () => Choose(university))
        {
            Note = L.Format("分数线：{0}分", university.RequiredScore),
            Detail = string.Join(" · ", university.Majors).Replace(L.GetString("专业"), ""),
            GrayIcon = !Admits(university),
        });
    }

    /// <summary>
    /// The bound is inclusive: a score of 80 meets a requirement of 80.
    /// </summary>
    private static bool Admits(University university) => UserInfo.Instance.Score >= university.RequiredScore;

    /// <summary>
    /// Rows out of reach are grey but still answer a tap, with the reason.
    /// </summary>
    private static void Choose(University university)
    {
        if (Admits(university))
            ShowDialog(university);
        else
            Dialog.ShowResultDialog(
                L.GetString("很遗憾"),
                L.GetString("你的高考分数不满足填报大学的录取要求"),
                Display.AddLast
            );
    }
}
