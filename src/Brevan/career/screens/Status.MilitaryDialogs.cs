/*
 * Builds the dialogs of a serving soldier: a summary of rank, branch, service and pay, and the
 * questions behind its options. Discharge and desertion both go through Confirm, which runs
 * SureResignMilitary or SureLeaveMilitary on a yes, while a transfer is checked against the rank
 * at once. ArmyOptions and ArmyNotice give these dialogs a common style and heading.
 */
namespace Brevan;

// The dialogs of a serving player.
public sealed partial class Status
{
    // The word also names the crime in the middle of a sentence, so its translation begins in lower case.
    private static string DesertionTitle => L.GetString("逃役").Capitalised();

    public void ShowMilitaryPanel()
    {
        if (Me.Career.CurrentJob is not { } record || record.GetValue<MilitaryRank>() is not { } rank)
            return;
        // Pay is read from the rank and service from the career's military total, so the record's
        // own Salary and Time are not what the player sees.
        var dialog = ArmyOptions(rank.Name)
            .Line(L.GetString("军衔：") + rank.Name)
            .Line(L.GetString("军队：") + record.Employer)
            .Line(L.Format("军龄：{0}年", Me.Career.TotalTime(JobType.Military)))
            .Line(L.Format("薪水：¥{0}", Yuan(rank.Salary)))
            .Option(L.GetString("转调"), () => AskForTransfer(rank))
            .Option(L.GetString("退伍"), ResignMilitary);
        if (AppConfigure.R18)
            dialog.Option(DesertionTitle, LeaveMilitary);
        dialog.Cancel(L.GetString("继续服役")).Queue();
    }

    private static void AskForTransfer(MilitaryRank rank)
    {
        // The test is inclusive: a rank exactly at LowestTransferPosition may transfer.
        if (rank.Position >= LowestTransferPosition)
            Panel.Open<TransferMilitaryPanel>();
        else
            Dialog.ShowResultDialog(L.GetString("提示"), L.GetString("下士及以上才可以转调"), Display.AddLast);
    }

    private void ResignMilitary() =>
        Confirm(ArmyOptions(L.GetString("退役")), L.GetString("是否确定真的要退役"), SureResignMilitary);

    private void LeaveMilitary() =>
        Confirm(ArmyOptions(DesertionTitle), L.GetString("是否确定真的要逃役"), SureLeaveMilitary);

    private static DialogBuilder ArmyOptions(string title) =>
        Dialog.Options(DialogStyle.Military, L.GetString("军队"), title);

    private static DialogBuilder ArmyNotice(string title) =>
        Dialog.Notice(DialogStyle.Military, L.GetString("军队"), title);
}
