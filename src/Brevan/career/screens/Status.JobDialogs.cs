/*
 * Builds the dialogs through which an employed player asks for a raise or promotion, resigns or
 * looks elsewhere. ShowJobPanel reads the current record and passes each choice on; its requests
 * go in as active, so that a refusal is announced. Resigning goes through Confirm first, and
 * SureResignJob runs on the second yes.
 */
namespace Brevan;

// The dialogs of an employed player.
public sealed partial class Status
{
    public void ShowJobPanel()
    {
        // GetValue yields null for a military record, so a soldier gets no dialog here.
        if (Me.Career.CurrentJob is not { } record || record.GetValue<Job>() is not { } job)
            return;
        Dialog
            .Options(DialogStyle.Work, L.GetString("工作"), job.Name)
            .Line(L.GetString("职业：") + job.Name)
            .Line(L.Format("公司：{0}", record.Employer))
            .Line(L.Format("工作年限：{0}年", record.Time))
            .Line(L.Format("薪水：¥{0}", Yuan(record.Salary)))
            .Option(L.GetString("申请加薪"), () => AskRaiseMoney(Me, true))
            .Option(L.GetString("申请升职"), () => AskRaiseJob(Me, true))
            .Option(L.GetString("辞职"), () => ResignJob(record.Employer, job.Name))
            .Option(L.GetString("跳槽"), LookingOtherJob)
            .Closable()
            .Queue();
    }

    private void ResignJob(string companyname, string jobname) =>
        Confirm(
            Dialog.Options(DialogStyle.Work, L.GetString("工作"), L.GetString("辞职")),
            L.GetString("是否确定真的要辞职"),
            () => SureResignJob(companyname, jobname)
        );

    /// <summary>
    /// No resignation is needed first: the present job stays until JobInstance.Apply replaces it.
    /// </summary>
    private static void LookingOtherJob()
    {
        Panel.Open<Occupation>();
        Panel.Open<JobPanel>();
    }

    private static void Confirm(DialogBuilder dialog, string question, Action action) =>
        dialog.Line(question).Option(L.GetString("确定"), action).Cancel(L.GetString("我再想想")).Queue();

    private static DialogBuilder WorkNotice(string title) =>
        Dialog.Notice(DialogStyle.Work, L.GetString("工作"), title);
}
