/*
 * Moves the player in and out of prison by changing UserInfo. EnterPrison adds a sentence and
 * strips job and studies. A successful escape and a won appeal both end in LeavePrison, which
 * tells them apart by isEscape and isLawer, so those flags must be set before it is called.
 * Lengthen is the common step for new sentences and failed escapes.
 */
namespace Brevan;

/// <summary>
/// Takes the player between being free, imprisoned and at large. The whole state lies in <see cref="UserInfo"/>.
/// </summary>
public sealed partial class Prison : SceneSingleton<Prison>
{
    private const int MiseryOfEntering = 50;
    private const int JoyOfLeaving = 100;

    private static UserInfo Player => UserInfo.Instance;

    /// <summary>Sends the player to prison, or lengthens whatever sentence stands.</summary>
    public void EnterPrison(int years, string accusal)
    {
        // LeavePrison resets isAlreadyEnterPerson but not this flag, which thus outlasts the
        // sentence.
        Player.HasEnterPrison = true;
        Player.Me.Career.RemoveJob();
        Player.UpdateHappiness(-MiseryOfEntering);
        Status.Instance().SwitchLifeStatues(LifeStatus.Prison);
        // Years are added, not set. A fugitive with 6 years standing who is given 4 more now owes
        // 10, though the history line names only the 4.
        Lengthen(years);
        Player.Accusal = accusal;
        Player.isAlreadyEnterPerson = true;
        // A fugitive jailed for something else is no longer at large, and must not walk out as one.
        Player.isEscape = false;
        HistoryRecord.Append(L.Format("我因{0}入狱{1}年", accusal, years));
        Panel.HideAllPanel();
        Player.Me.University = null;
        Player.isStartUniversity = false;
    }

    public void LeavePrison()
    {
        Player.isAlreadyEnterPerson = false;
        Player.AlreadyPrisonYears = 0;
        Player.isEascapePrison = 0;
        Player.UpdateHappiness(JoyOfLeaving);

        // A won appeal outweighs an escape: with both flags set, the player leaves acquitted and
        // the sentence is wiped.
        if (Player.isEscape && !Player.isLawer)
        {
            // The sentence is left standing against the fugitive.
            HistoryRecord.Append(L.GetString("我逃狱成功了"));
        }
        else
        {
            HistoryRecord.Append(
                Player.isLawer ? L.GetString("我胜诉了，无罪释放了") : L.GetString("我邢期已满，出狱了！！！")
            );
            // Cleared only after the history line above has read it, so that the next release is
            // not taken for an acquittal.
            Player.isLawer = false;
            Player.PrisinYears = 0;
        }
        Status.Instance().SwitchLifeStatues(LifeStatus.Unemployed);
    }

    /// <summary>One attempt to break out.</summary>
    public void Eascape()
    {
        var dice = Host.Current.Random;
        // Counted before the dice fall, since the penalty depends on it: a first failure adds 2 *
        // 1 + 1 = 3 years, a second 5. LeavePrison sets the count back to 0.
        Player.isEascapePrison++;
        Player.UpdateHappiness(-dice.Next(30, 60));
        Player.UpdateMoral(-dice.Next(40, 80));
        // Next(100) gives 0 to 99, so a chance of 10 wins on 0 to 9.
        if (dice.Next(100) < PrisonRules.EscapeChance)
        {
            EascapeSuccess();
            EventTimeline.Instance().MustRandomForEvent("PrisonBreak", null);
            return;
        }

        // A failure costs happiness a second time. Each draw is 30 to 59, so the two together take
        // 60 to 118.
        Player.UpdateHappiness(-dice.Next(30, 60));
        Tell(L.GetString("逃狱").Capitalised(), L.GetString("你逃狱失败了，入狱年限增加"));
        HistoryRecord.Append(L.GetString("我逃狱失败了,入狱年限增加了"));
        Lengthen(PrisonRules.YearsAddedForEscape(Player.isEascapePrison));
    }

    public void EascapeSuccess()
    {
        // LeavePrison reads this flag to keep the sentence standing.
        Player.isEscape = true;
        LeavePrison();
    }

    private void LawerAction(int price, string name)
    {
        if (Player.Money < price)
        {
            Tell(L.GetString("钱不够"), L.Format("你所拥有的钱不足以支付{0}律师的诉讼代理费", name));
            return;
        }

        // The fee is gone whether the appeal succeeds or not.
        Player.UpdateMoney(-price);
        if (Host.Current.Random.Next(100) < PrisonRules.AppealChance)
        {
            Player.isLawer = true;
            Tell(L.GetString("申诉"), L.GetString("你胜诉了，无罪释放了"));
            LeavePrison();
        }
        else
        {
            Tell(L.GetString("申诉"), L.GetString("你申诉失败了，将继续坐牢"), DialogStyle.General);
            HistoryRecord.Append(L.GetString("我申诉失败了，将继续坐牢"));
        }
    }

    private static void Lengthen(int years)
    {
        // LeavePrison may clear PrisinYears, but it leaves AllPrisonYears, which adds up over
        // sentences.
        Player.PrisinYears += years;
        Player.AllPrisonYears += years;
    }

    private static void Tell(string title, string line, DialogStyle style = DialogStyle.Prison) =>
        Dialog.ShowTapDialog(L.GetString("监狱"), title, line, style);
}
