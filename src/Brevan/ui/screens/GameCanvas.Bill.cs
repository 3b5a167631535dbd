/*
 * Composes one notice from the player's savings, income, expenditure and loans, then queues it.
 * The local AddItems writes each group as name and amount, in the order of the calls.
 */
namespace Brevan;

public sealed partial class GameCanvas
{
    /// <summary>Queues the year's bill: savings, income, costs and loans.</summary>
    public static void ShowIncomeAndPay()
    {
        var player = UserInfo.Instance;
        var bill = Dialog.Notice(DialogStyle.Assets, L.GetString("账单"), L.GetString("收入"));
        bill.Fact(L.Format("银行存款{0}", ""), Widgets.Money(player.Money));
        // Income passes no heading because the notice was opened with that word.
        AddItems(null, player.IncomeDictionary.Select(item => (item.Key, item.Value)));
        AddItems(L.GetString("支出"), player.ExpenditureDictionary.Select(item => (item.Key, item.Value)));
        AddItems(L.GetString("贷款项"), player.Me.BankAccount.Loans.Select(loan => (loan.Description, loan.Value)));
        bill.Queue();

        // An empty group adds nothing, not even its heading.
        void AddItems(string? heading, IEnumerable<(string Name, long Amount)> items)
        {
            if (heading != null && items.Any())
                bill.Heading(heading);
            foreach (var (name, amount) in items)
                bill.Fact(name, Widgets.Money(amount));
        }
    }
}
