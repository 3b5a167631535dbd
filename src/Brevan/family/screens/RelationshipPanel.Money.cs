/*
 * Moves money between the player and relatives. GiveMoney opens a dialog whose box and slider
 * mirror each other, and its button parses the box and passes the sum to HandOver, which has the
 * last say before FamilyMoney pays. AskForPocketMoney goes the other way, and only the first
 * request to each parent under YearData can bring money.
 */
using System.Globalization;

namespace Brevan;

// Money given and money asked for.
public sealed partial class RelationshipPanel
{
    public static void GiveMoney(Person person)
    {
        // Stops a player with nothing or in debt, so the slider opens on a positive sum.
        if (Player.Money <= 0)
        {
            Tell(L.GetString("给钱"), L.GetString("你当前并没有钱"));
            return;
        }
        FamilyOptions(L.GetString("给钱"))
            .Line(About(person, "你要给你的{0}{1}多少钱？"))
            .BigInput(Widgets.Money(0), out var amount)
            .Slider(out var share)
            .Option(L.GetString("给钱"), () => HandOver(person, FamilyMoney.ParseAmount(amount.Text)))
            .Cancel(L.GetString("让我再想想"))
            .Queue();
        // Each control answers only to the player's own hand, so a typed sum is never rounded by the slider.
        share.Changed += value => amount.Text = Widgets.Money(FamilyMoney.ShareOf(Player.Money, value));
        amount.Changed += text =>
        {
            // Text that is no number counts as 0 and sends the slider to its start. With 1000 in
            // hand, typing 250 puts it at 0.25, while typing 5000 rewrites the box to 1000 and
            // puts it at 1.
            long typed = FamilyMoney.ParseAmount(text) ?? 0;
            // More than there is becomes all there is, which the button then gives.
            if (typed > Player.Money)
            {
                amount.Text = Player.Money.ToString(CultureInfo.InvariantCulture);
                share.Value = 1;
            }
            else
                share.Value = Math.Clamp((double)typed / Math.Max(1, Player.Money), 0, 1);
        };
    }

    /// <summary>
    /// Null, zero and negative sums fail the pattern. The sum is compared with the player's money
    /// again here, at the moment of paying, so this method does not depend on the box having been
    /// capped.
    /// </summary>
    private static void HandOver(Person person, long? typed)
    {
        if (typed is not (> 0 and long amount))
            Tell(L.GetString("给钱"), L.GetString("当前输入金额不正确"));
        else if (amount > Player.Money)
            Dialog.ShowNoMoneyDialog();
        else
        {
            FamilyMoney.Give(Player, person, amount);
            string? sum = Utility.Text.FormatNumber(amount);
            Tell(L.GetString("给钱"), About(person, "你给了你{0}{1}¥{2}", sum));
            HistoryRecord.Append(About(person, "我给了我{0}{1}¥{2}", sum));
        }
    }

    private static void AskForPocketMoney(Person parent)
    {
        // Anyone who is not called father is treated as the mother. Each has a key of their own,
        // so asking one does not use up the other's turn.
        bool father = parent.Appellation == Appellation.Father;
        if (!Player.YearData.IsFirstDoSomething(father ? "AskFatherForMoney" : "AskMotherForMoney"))
        {
            Report("啊哦", L.GetString(father ? "我爸没有给我钱，并打了我一巴掌" : "我妈没有给我钱，并狠狠地教育了我"));
            return;
        }
        // Zero is a valid result and gets a line of its own, a pat on the head without money.
        int amount = FamilyMoney.TakePocketMoney(Player, parent);
        Report(
            "耶！",
            amount > 0
                ? L.Format(father ? "我爸给了我{0}元，并摸了摸我的头" : "我妈给了我{0}元，并摸了摸我的头", amount)
                : L.GetString(father ? "我爸摸了摸我的头，并没有给钱" : "我妈摸了摸我的头，并没有给钱")
        );

        // The history is written in the first person for the diary, and the dialog gets the same
        // line turned to address the player. The title is translated here, but the history must
        // arrive translated.
        static void Report(string title, string history)
        {
            Tell(L.GetString(title), Voice.SecondPerson(history));
            HistoryRecord.Append(history);
        }
    }
}
