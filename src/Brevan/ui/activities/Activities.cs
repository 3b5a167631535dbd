/*
 * Builds the top-level activity rows, each of which opens a further panel or starts an action.
 * Entry greys a row by minimum age; the licence row is then narrowed by an upper age and the
 * charity row by a yearly draw. Age and draw are read while the rows are enumerated, so a change
 * shows only when the list is built again.
 */
namespace Brevan;

/// <summary>The menu behind the main screen's activities button.</summary>
public sealed class Activities : ActivityMenu
{
    /// <summary>
    /// Inclusive: at 60 the row is open, at 61 it is grey.
    /// </summary>
    private const int LastLicenceAge = 60;
    private const int CharityDraw = 27;
    /// <summary>
    /// Compared with the draw cut to a whole percentage: 0.255 becomes 25 and passes, 0.27 becomes
    /// 27 and does not.
    /// </summary>
    private const int CharityPercent = 25;

    protected override string Title => L.GetString("活动");

    /// <summary>Charity is offered for a whole year or not at all.</summary>
    public static bool IsCharityYear(float yearDraw) => (int)(100 * yearDraw) <= CharityPercent;

    public static void Share() => ShareManager.Instance.ShareMarketingPic(ShareTarget.WeiXin);

    protected override IEnumerable<ListRow> Rows()
    {
        yield return Entry(Sprite.Icon("hospital"), L.GetString("医疗保健"), 0, Open<MedicalcarePanel>);
        yield return Entry(Sprite.Icon("popcorn"), L.GetString("娱乐"), Child, Open<EntertainmentPanel>);
        yield return Entry(Sprite.Icon("person-running"), L.GetString("锻炼"), Child, Open<MindAndBodyPanel>);
        yield return Entry(Sprite.Icon("books"), L.GetString("图书馆"), Teenager, MindAndBodyPanel.GoToLibrary);
        yield return Entry(Sprite.Icon("love-letter"), L.GetString("爱情"), Adult, Open<LovePanel>);
        yield return Entry(Sprite.Icon("paw-prints"), L.GetString("宠物"), 0, Open<ActivityPetPanel>);
        yield return Entry(Sprite.Icon("beach-with-umbrella"), L.GetString("度假"), Adult, Open<VacationPanel>);

        var licence = Entry(
            Sprite.Icon("automobile"),
            L.GetString("驾照"),
            Adult,
            () => DrivingLicensePanel.ShowDrivingLicenseDialog(needCost: true)
        );
        // Entry has already applied the lower limit, so its result is combined with the upper one
        // rather than overwritten.
        yield return licence with
        {
            Enabled = licence.Enabled && Age <= LastLicenceAge,
        };

        yield return Entry(
            Sprite.Icon("classical-building"),
            L.GetString("有关部门"),
            Adult,
            Open<RelevantDepartmentPanel>
        );

        var charity = Entry(
            Sprite.Icon("red-envelope"),
            L.GetString("慈善活动"),
            Adult,
            Open<CharitableActivitiesPanel>
        );
        // The age result is tested first, so a player under 18 keeps the note with the opening age
        // instead of reading that there is none this year.
        yield return charity.Enabled && !IsCharityYear(Utility.RandomSequence.GetValue(CharityDraw))
            ? charity with
            {
                Enabled = false,
                Note = L.GetString("今年没有"),
            }
            : charity;

        // Instance() runs when the row is built; only EndLife waits for the click.
        yield return Entry(Sprite.Icon("candle"), L.GetString("结束这一生"), 0, EndBrevan.Instance().EndLife);
    }
}
