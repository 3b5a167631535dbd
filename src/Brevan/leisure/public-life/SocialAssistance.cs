namespace Brevan;

/// <summary>Who may claim relief money, and what a claim pays and costs.</summary>
public static class SocialAssistance
{
    public const string YearKey = "ReceiveSocialAssistance";

    private const int YoungestClaimant = 20;
    private const long IncomeLimit = 50_000;
    private const int LeastRelief = 20_000;
    private const int ReliefLimit = 30_000;
    private const int MoralCostOfClaimingAgain = 5;

    public static bool Qualifies(int age, long annualIncome, bool everImprisoned) =>
        age >= YoungestClaimant && annualIncome < IncomeLimit && !everImprisoned;

    /// <returns>The amount paid, or null when this year's relief has already been drawn.</returns>
    public static int? Pay(UserInfo player)
    {
        if (!player.YearData.IsFirstDoSomething(YearKey))
            return null;

        var amount = Utility.Random.GetRandom(LeastRelief, ReliefLimit);
        player.UpdateMoney(amount);
        HistoryRecord.Append(L.Format("我领取了¥{0}救济金", Utility.Text.FormatNumber(amount)));
        if (player.HasReceiveSocialAssistance)
            player.UpdateMoral(-MoralCostOfClaimingAgain);
        player.HasReceiveSocialAssistance = true;
        return amount;
    }
}
