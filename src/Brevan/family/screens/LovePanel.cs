/*
 * Finds the player a partner and decides whether courting succeeds. Date draws whether anyone is
 * met and passes the person to ShowDateDialog, which a story can also call with its own texts and
 * its own kind of courting. The dialog's button leads to Court, which writes the diary and either
 * begins the relationship or reports why not. Given and ForHistory turn empty text into null, so
 * that callers can fall back on the usual line with ??.
 */
namespace Brevan;

/// <summary>Looking for a partner. Stories and blind dates lead to the same courting dialog.</summary>
public sealed partial class LovePanel : ListPanel
{
    protected override string Title => L.GetString("爱情");

    private static UserInfo Player => UserInfo.Instance;
    private static Person Me => Player.Me;

    public static void Date()
    {
        if (!Me.IsAdult)
            return;
        Player.AnalyticsData?.Event("Dating", "约会");
        // Real2 gives 0 up to but not including 1, so a chance of 0 never ends the outing here and
        // a chance of 1 always does.
        if (MT19937.Real2() < Courtship.NobodyMetChance)
            Tell(L.GetString("啊哦"), L.GetString("我没有遇到心怡的人"));
        else
            ShowDateDialog(Courtship.Meet(Me, Courtship.PreferredGender(Me)), null, null, PayCourtTo.Positive);
    }

    /// <summary>An empty header or body takes the usual text.</summary>
    public static void ShowDateDialog(Person person, string? header, string? body, PayCourtTo court)
    {
        // Returns without a dialog or a diary line, whoever the caller is.
        if (!Person.BothAdults(Me, person))
            return;
        // A story's text speaks to the player, so the diary gets it with 你 turned to 我: 你认识了她
        // becomes 我认识了她.
        string meeting = ForHistory(body)?.Replace('你', '我') ?? L.Format("我出去玩的时候认识了{0}", person.Name);
        Options(Given(header) ?? L.GetString("约会"))
            .Line(Given(body) ?? L.Format("你出去玩的时候认识了{0}，你要？", person.Name))
            .Introduce(
                person,
                person.Name,
                L.Format("年龄：{0}岁", person.Age),
                L.Format("职业：{0}", person.Occupation)
            )
            .PartnerBars(person)
            .Option(L.GetString(court == PayCourtTo.Passive ? "接受" : "表白"), () => Court(person, court, meeting))
            .Cancel(L.GetString("不，不适合我"))
            .Queue();
    }

    internal static DialogBuilder Options(string title) => Dialog.Options(DialogStyle.Love, L.GetString("爱情"), title);

    protected override IEnumerable<ListRow> Rows()
    {
        yield return new(Sprite.Icon("two-hearts"), L.GetString("约会"), Date)
        {
            Detail = L.GetString("出去走走，也许会遇见那个人"),
            Enabled = Me.IsAdult,
        };
        // Read each time the rows are listed. When the switch is off the row is left out, not
        // merely disabled.
        if (AppConfigure.R18)
            yield return new(Sprite.Icon("wine-glass"), L.GetString("约啪"), HookUp)
            {
                Detail = L.GetString("只在今晚，不问明天"),
                Enabled = Me.IsAdult,
            };
    }

    /// <summary>
    /// Passive courting is accepted without a draw. Otherwise the chance is in percent: at 30, a
    /// draw of 0.29 succeeds and one of 0.30 fails.
    /// </summary>
    private static void Court(Person person, PayCourtTo court, string meeting)
    {
        HistoryRecord.Append(meeting);
        // Tested when the button is pressed, so a lover gained while the dialog waited still
        // counts.
        if (Me.Lover is not null)
        {
            Tell(L.GetString("这不好"), L.GetString("你已经有爱人了，不能这样做"));
            HistoryRecord.Append(L.GetString("我已经有爱人了，我不能这样做"));
        }
        else if (court == PayCourtTo.Passive || MT19937.Real2() * 100 < Courtship.AcceptanceChance(Me, person))
        {
            Courtship.Begin(Me, person);
            Tell(L.GetString("终于见到你了，我的爱人"), L.Format("你现在开始和{0}谈恋爱了", person.Name));
            HistoryRecord.Append(L.Format("我现在开始和{0}谈恋爱了", person.Name));
            RelationshipPanel.Init();
        }
        else
        {
            Tell(L.GetString("尴尬"), L.Format("{0}对你说:\"你是个好人\"", person.Name));
            HistoryRecord.Append(L.Format("{0}婉拒了我的表白", person.Name));
        }
    }

    private static string? Given(string? text) => string.IsNullOrEmpty(text) ? null : text;

    /// <summary>An English body speaks to the player and cannot be made a diary line, so the usual line stands in.</summary>
    private static string? ForHistory(string? body) =>
        LocalizationManager.Instance.PlayerLanguage == SystemLanguage.English ? null : Given(body);

    private static void Tell(string title, string body) => Dialog.ShowResultDialog(title, body, Display.AddLast);
}
