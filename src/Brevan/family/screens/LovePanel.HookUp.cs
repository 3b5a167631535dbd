/*
 * Carries a one-night offer from the panel's row or a story to its outcome. HookUp creates a
 * partner, ShowHookUpDialog makes the offer, Accept asks a second time, and ShowHookUpResult draws
 * the result. The two methods that take a person each test that both are adults, since either can
 * be called on its own.
 */
namespace Brevan;

// One-night stands. The adult switch hides the row only: a story can still make the offer.
public sealed partial class LovePanel
{
    public static void HookUp()
    {
        if (Me.IsAdult)
            ShowHookUpDialog(new Person(Courtship.PreferredGender(Me), Person.AnyAdultAge, null, null), null, null);
    }

    public static void ShowHookUpDialog(Person hookUpPerson, string? header, string? body)
    {
        if (!Person.BothAdults(Me, hookUpPerson))
            return;
        // Fixed before the player answers, so that accepting and declining put the same line in
        // the diary.
        string offer = ForHistory(body) ?? L.Format("我有机会和{0}约啪", hookUpPerson.Name);
        Options(Given(header) ?? L.GetString("约啪"))
            .Picture(hookUpPerson.Avatar?.Sprite)
            .Line(Given(body) ?? L.Format("你有机会和{0}约啪，你要约吗?", hookUpPerson.Name))
            .Bar(L.GetString("魅力"), hookUpPerson.Looks)
            .Option(L.GetString("约！"), Accept)
            .Cancel(L.GetString("不不不，我不是那种人"), Decline)
            .Queue();

        void Accept()
        {
            // Recorded before the second question, so the offer stays in the diary even if the
            // player then thinks again.
            HistoryRecord.Append(offer);
            Dialog.ShowConfirmDialog(
                L.GetString("你确定吗？"),
                L.GetString("约啪存在一定风险，是否确定"),
                () => ShowHookUpResult(hookUpPerson),
                null,
                "确定",
                "我再想想"
            );
        }

        void Decline()
        {
            HistoryRecord.Append(offer);
            HistoryRecord.Append(L.GetString("想想还是算了"));
        }
    }

    public static void ShowHookUpResult(Person hookUpPerson)
    {
        if (!Person.BothAdults(Me, hookUpPerson))
            return;
        var texts = Database.GetDatabase<TextDatabase>();
        // A failed draw ends here, before a room is paid for or Spend is called.
        if (!HookUps.DrawSuccess(Player))
        {
            Tell(L.GetString("悲剧"), texts.RandomHookUpFailedDesc());
            return;
        }
        // Drawn once and used twice, so that the diary, in the first person, and the notice tell
        // of the same night.
        string night = texts.RandomHookUpDesc();
        HistoryRecord.Append(Utility.Text.Format(Voice.FirstPerson(night), hookUpPerson.Name));
        PayForRoom();
        // The bar and Spend must share this one draw, or the effect would not match what the
        // player saw.
        int satisfaction = HookUps.DrawSatisfaction(hookUpPerson);
        Dialog
            .Notice(DialogStyle.Love, L.GetString("约啪"), L.GetString("哦耶"))
            .Line(Utility.Text.Format(night, hookUpPerson.Name))
            .Bar(L.GetString("满意"), satisfaction)
            .Queue();
        HookUps.Spend(Player, satisfaction);
    }

    private static void PayForRoom()
    {
        // The fee comes back whoever pays, because both diary lines name it.
        bool playerPays = HookUps.PayForRoom(Player, out int fee);
        HistoryRecord.Append(
            L.Format(playerPays ? "我支付了¥{0}房费" : "对方帮我支付了¥{0}房费", Utility.Text.FormatNumber(fee))
        );
    }
}
