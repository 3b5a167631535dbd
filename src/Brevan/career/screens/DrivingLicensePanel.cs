/*
 * Offers the driving test, takes the fee if one is due, asks a single question and marks it. The
 * licence is kept as an entry in the player's Major list, next to the majors studied, and that
 * entry is what later stops a second test.
 */
namespace Brevan;

/// <summary>The driving test: one question, whose right answer earns the licence.</summary>
public static class DrivingLicensePanel
{
    public const int Fee = 2000;

    private static UserInfo User => UserInfo.Instance;

    public static void ShowDrivingLicenseDialog(bool needCost)
    {
        if (User.Me.Major.Contains(UserInfo.DrivingLicence))
        {
            Dialog.ShowResultDialog(
                L.GetString("驾照"),
                L.Format("你已经拿到驾照{0}年了", User.DrivingAge),
                Display.AddLast
            );
            return;
        }
        User.isFirstDriverLicences = true;
        var dialog = Dialog
            .Options(DialogStyle.Activity, L.GetString("驾照"), L.GetString("驾照考试"))
            .Line(L.GetString("要考驾照吗？"));
        // The amount is part of the text, so it has to change together with Fee.
        if (needCost)
            dialog.Line(L.GetString("花费：2000"));
        dialog
            .Option(L.GetString("报名参加"), needCost ? PayAndSit : ShowQuestion)
            .Cancel(L.GetString("以后再说"))
            .Queue();
    }

    public static void ShowQuestion()
    {
        // Set here as well, because this method is public and can be entered without the offer
        // above.
        User.isFirstDriverLicences = true;
        Dialog
            .Options(DialogStyle.Activity, L.GetString("驾照"), L.GetString("请看题"))
            .Question(Database.GetDatabase<QuestionDatabase>().RandomDrivingLicenseQuestion(), Mark)
            .Queue();
    }

    /// <summary>
    /// The fee is taken before the question, so a wrong answer costs it too; if TryPay fails, no
    /// question is asked.
    /// </summary>
    private static void PayAndSit()
    {
        if (User.TryPay(Fee))
            ShowQuestion();
    }

    private static void Mark(bool isRight)
    {
        if (!isRight)
        {
            HistoryRecord.Append(L.GetString("我没有通过驾照考试"));
            Dialog.ShowResultDialog(L.GetString("回答错误"), L.GetString("你没有通过驾照考试"), Display.AddLast);
            return;
        }
        HistoryRecord.Append(L.GetString("我成功拿到了驾照"));
        Dialog.ShowResultDialog(L.GetString("回答正确"), L.GetString("你通过了驾照考试"), Display.AddLast);
        // From now on ShowDrivingLicenseDialog only reports the years held.
        User.Me.Major.Add(UserInfo.DrivingLicence);
    }
}
