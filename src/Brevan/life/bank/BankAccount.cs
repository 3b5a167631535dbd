namespace Brevan;

/// <summary>A person's money, loans and pension pot. A loan pays the seller directly: only the debt is kept here.</summary>
public sealed class BankAccount
{
    private const int CreditInSalaries = 10;
    private const int LeastCreditworthyMoral = 51;
    private const int YearsOfPatience = 15;
    private const int WorryOfDebt = 2;

    public long Money;

    /// <summary>Open loans, oldest first.</summary>
    public List<Loan> Loans = [];
    public long Pension;
    public int YearsOfPensionPayment;

    /// <summary>Asks the bank for a loan; a refusal is shown to the player at once.</summary>
    /// <param name="callback">Hears whether it was granted, the amount, <paramref name="userData"/> and the loan.</param>
    public bool Loan(
        string desc,
        long value,
        Person person,
        Action<bool, long, object?, Loan?>? callback = null,
        object? userData = null
    )
    {
        if (ReasonToRefuse(value, person) is { } reason)
        {
            Dialog.ShowLoanResultDialog(
                L.GetString("申请被拒绝"),
                L.GetString("贷款申请被银行拒绝了，所以你无法贷款购买"),
                reason
            );
            callback?.Invoke(false, value, userData, null);
            return false;
        }

        UnconditionalLoan(desc, value, person);
        callback?.Invoke(true, value, userData, Loans[^1]);
        return true;
    }

    public void UnconditionalLoan(string desc, long value, Person person) =>
        Loans.Add(new Loan { Description = desc, Value = value });

    /// <summary>The loans' year. Only the player ever repays, newest loan first.</summary>
    public void ProgressLoan(Person person)
    {
        // Left unclamped: the yearly drift of the attributes follows and clamps it.
        if (Loans.Count > 0)
            person.Happiness -= WorryOfDebt;

        for (var i = Loans.Count - 1; i >= 0; i--)
        {
            if (Loans[i].Value <= 0 || (person.IsMe() && Collect(Loans[i])))
                Loans.RemoveAt(i);
        }
    }

    public void PayPension(int pension)
    {
        YearsOfPensionPayment++;
        Pension += pension;
    }

    private string? ReasonToRefuse(long value, Person person)
    {
        if (value >= CreditInSalaries * person.Career.AnnualIncome() - Loans.Sum(loan => loan.Value))
            return L.GetString("原因：收入过低");
        return person.Moral < LeastCreditworthyMoral ? L.GetString("原因：信用过低") : null;
    }

    /// <returns>Whether the loan was paid, willingly or by order of the court.</returns>
    private bool Collect(Loan loan)
    {
        var affordable = Money >= loan.Value;
        if (!affordable && ++loan.Years <= YearsOfPatience)
            return false;

        UserInfo.Instance.UpdateMoney(-loan.Value);
        if (affordable)
        {
            HistoryRecord.Append(L.Format("我的{0}贷款已经全部支付完了", loan.Description));
            Dialog.ShowResultDialog(
                L.GetString("贷款"),
                L.Format("你的{0}贷款已经全部支付完了", loan.Description),
                Display.AddLast
            );
        }
        else
        {
            HistoryRecord.Append(
                L.Format("我因支付{0}欠债太久不还，银行把我告上法庭。法院判决我强制还款，立刻执行。", loan.Description)
            );
            Dialog.ShowResultDialog(
                L.GetString("法院传票"),
                L.Format("你因支付{0}欠债太久不还，银行把你告上法庭。法院判决你强制还款，立刻执行。", loan.Description),
                Display.AddLast
            );
        }
        return true;
    }
}
