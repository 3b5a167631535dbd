/*
 * Sells a new given name or family name. Each row opens a dialog whose option leads to
 * TakeFirstName or TakeLastName; these call PayForChange, and write the name only if it returns
 * true. Announce comes last, as it refreshes the displayed name. Anything that can refuse a change
 * must run before PayForChange, which takes the money and the year's chance together.
 */
namespace Brevan;

/// <summary>Where the player changes the given name and the family name, each once a year.</summary>
public sealed class PoliceStationPanel : ListPanel
{
    /// <summary>
    /// Both dialogs spell out ¥1,000 in their text, so a new fee has to be entered there as well.
    /// </summary>
    private const int Fee = 1_000;

    protected override string Title => L.GetString("派出所");

    private static UserInfo Player => UserInfo.Instance;

    protected override IEnumerable<ListRow> Rows() =>
        [
            new(Sprite.Icon("identification-card"), L.GetString("改名"), ChangeFirstName)
            {
                Value = Widgets.Money(Fee),
            },
            new(Sprite.Icon("scroll"), L.GetString("改姓"), ChangeLastName) { Value = Widgets.Money(Fee) },
        ];

    /// <summary>
    /// The option reads name.Text when tapped, and so gets what the player has typed by then, not
    /// the current name offered at first.
    /// </summary>
    public static void ChangeFirstName() =>
        Dialog
            .Options(DialogStyle.Activity, L.GetString("派出所"), L.GetString("改名"))
            .Line(L.GetString("请将想要更改的名写在下面，每次修改将花费 ¥1,000"))
            .Input(Player.Me.FirstName, out var name)
            .Option(L.GetString("决定好了"), () => TakeFirstName(name.Text))
            .Cancel(L.GetString("让我想想"))
            .Queue();

    public static void ChangeLastName()
    {
        var dialog = Dialog
            .Options(DialogStyle.Activity, L.GetString("派出所"), L.GetString("改姓"))
            .Line(L.GetString("根据法律规定你可以跟随父母或爱人姓，每次修改将花费¥1,000"));
        Offer(Player.Me.Father, L.GetString("随父亲姓"), L.GetString("我决定随父亲姓"));
        Offer(Player.Me.Mother, L.GetString("随母亲姓"), L.GetString("我决定随母亲姓"));
        Offer(Player.Me.Lover, L.GetString("随爱人姓"), L.GetString("我决定随爱人姓"));
        dialog.Cancel(L.GetString("让我想想")).Queue();

        void Offer(Person? relative, string label, string history)
        {
            // Passes over a relative who does not exist or already shares the name, since the fee
            // would buy no change. If that rules out all three, only the cancel option remains.
            if (relative is not null && relative.LastName != Player.Me.LastName)
                dialog.Option(label, () => TakeLastName(relative, history));
        }
    }

    private static void TakeFirstName(string name)
    {
        if (Dialog.RefusesBlankName(name) || Dialog.RefusesBadWord(name))
            return;
        // A name of exactly the longest length is accepted. A refused name costs nothing and
        // leaves the year's change open.
        if (name.Length > FullName.LongestGivenName)
        {
            Dialog.ShowTapDialog(
                L.GetString("抱歉"),
                L.GetString("改名"),
                Dialog.TooLong(L.GetString("该名字太长，无法更改"), FullName.LongestGivenName),
                DialogStyle.General
            );
        }
        else if (PayForChange("ChangeFirstName"))
        {
            // Set before Announce's argument reads Player.Me.Name, so that the history shows the
            // new name.
            Player.Me.FirstName = name;
            Announce(L.Format("我把自己的名字改成了{0}", Player.Me.Name));
        }
    }

    private static void TakeLastName(Person relative, string history)
    {
        if (!PayForChange("ChangeLastName"))
            return;
        Player.Me.LastName = relative.LastName;
        Announce(history);
    }

    private static bool PayForChange(string yearKey)
    {
        // Money is checked before the year, because the next check marks the year as used; the
        // other way round, a player short of money would lose the chance. Exactly 1,000 is enough.
        if (Player.Money < Fee)
        {
            Dialog.ShowNoMoneyDialog();
            return false;
        }
        // The two changes use different keys, so both can be made in one year, for 2,000 in all.
        if (!Player.YearData.IsFirstDoSomething(yearKey))
        {
            Dialog.ShowResultDialog(L.GetString("抱歉"), L.GetString("每年只能修改一次"), Display.AddLast);
            return false;
        }
        Player.UpdateMoney(-Fee);
        return true;
    }

    private static void Announce(string history)
    {
        HistoryRecord.Append(history);
        PlayerInfo.Instance().UpdateNameUI();
    }
}
