/*
 * Takes the player and a partner through proposal, cancelled engagement, break-up and divorce.
 * Engagement makes the draw and the changes for the first two, while both partings go through
 * RemoveLover. A divorce takes three steps: Divorce asks, SureDevorce gives the ruling with a
 * single button, and ActuallyDevorce carries it out.
 */
namespace Brevan;

// Engagement and the three ways of parting.
public sealed partial class RelationshipPanel
{
    public static void ProposeMarriage(Person person)
    {
        if (!Person.BothAdults(Me, person))
            return;
        // Read once at the start, so the notice and the diary use the partner's standing at the
        // time of the proposal, whatever Accept makes of it later.
        string kin = person.LocAppellation;
        // A refusal is not free of consequence: Refuse acts on the player, and the return keeps
        // Accept from running.
        if (!Engagement.DrawAcceptance())
        {
            LoveNotice(L.GetString("哦不！")).Line(L.Format("你的{0}拒绝了你的求婚", kin)).Queue();
            HistoryRecord.Append(L.Format("哦不！我的{0}拒绝了我的求婚", kin));
            Engagement.Refuse(Player);
            return;
        }
        LoveNotice(L.GetString("耶！")).Line(L.Format("你的{0}接受了你的求婚", kin)).Queue();
        HistoryRecord.Append(L.Format("耶！我的{0}接受了我的求婚", kin));
        Engagement.Accept(Player, person);
        Init();
    }

    /// <summary>Makes a boyfriend or girlfriend of the partner, whatever the stage.</summary>
    public static void CallOffMarriage(Person person)
    {
        // The notice and the diary line come before CallOff, which changes the appellation that
        // both of them print.
        LoveNotice(L.GetString("我再想想")).Line(L.Format("你取消了和{0}的订婚", person.LocAppellation)).Queue();
        HistoryRecord.Append(L.Format("我取消了和{0}的订婚", person.LocAppellation));
        Engagement.CallOff(Player, person);
        Init();
    }

    public static void BreakUp(Person person)
    {
        // The question may be answered late, and someone who is no longer the lover is left alone,
        // with no message or diary line.
        if (person != Me.Lover)
            return;
        Me.RemoveLover(person);
        Tell(L.GetString("可惜不是你"), L.Format("你和{0}分手了", person.Name));
        HistoryRecord.Append(L.Format("我和{0}分手了", person.Name));
        Init();
    }

    public static void Divorce(Person person) =>
        DivorceDialog(L.Format("你确定和你的{0}离婚吗？", person.Name))
            .Option(L.GetString("确定"), () => SureDevorce(person))
            .Cancel(L.GetString("还是算了"))
            .Queue();

    /// <summary>The ruling, from which there is no way back.</summary>
    public static void SureDevorce(Person person) =>
        DivorceDialog(L.GetString("民政局裁定你们不需要任何和解金额来终结你的婚姻"))
            .Option(L.GetString("确定离婚"), () => ActuallyDevorce(person))
            .Queue();

    public static void ActuallyDevorce(Person person)
    {
        // Written while the partner still has the married appellation, before the link is cut.
        HistoryRecord.Append(L.Format("我和我的{0}和平离婚", person.LocAppellation));
        Me.RemoveLover(Me.Lover);
        Init();
    }

    /// <summary>
    /// BreakUp acts at once without asking, so a choice that needs a second thought goes through
    /// here.
    /// </summary>
    private static void ConfirmBreakUp(Person partner) =>
        Confirm(L.Format("你确定要和{0}分手吗?", partner.Name), () => BreakUp(partner));

    private static DialogBuilder DivorceDialog(string body) =>
        Dialog.Options(DialogStyle.Family, L.GetString("爱情"), L.GetString("离婚")).Line(body);

    private static DialogBuilder LoveNotice(string title) =>
        Dialog.Notice(DialogStyle.Love, L.GetString("爱情"), title);
}
