namespace Brevan;

/// <summary>The job market: this year's offers, and the application for one of them.</summary>
public sealed class JobPanel : ListPanel
{
    private List<JobInstance> m_JobInstances = [];

    public IReadOnlyList<JobInstance> Offers => m_JobInstances;

    protected override string Title => L.GetString("找工作");

    /// <summary>Just above the best offer within reach, which may be far down.</summary>
    protected override int FirstRow =>
        Math.Max(0, m_JobInstances.FindIndex(offer => offer.WouldHire(UserInfo.Instance.Me)) - 2);

    public static string Caption(JobInstance offer) => L.Format("{0}({1})", offer.Job.Name, offer.Company);

    public static void ShowDialog(JobInstance offer) =>
        Dialog
            .Options(DialogStyle.Work, L.GetString("工作"), offer.Job.Name)
            .Line(Utility.Text.FormatNumber(L.GetString("薪水：¥{0}"), offer.Salary))
            .Line(L.Format("公司：{0}", offer.Company))
            .Line(L.Format("专业需求：{0}", offer.Job.Major == "" ? L.GetString("无") : offer.Job.Major))
            .Option(L.GetString("申请职位"), offer.Apply)
            .Closable()
            .Queue();

    protected override void OnShow() =>
        m_JobInstances = JobMarket.Draw(Database.Find<CompanyDatabase>()?.Companys ?? [], UserInfo.Instance.Me);

    // Most of the market is out of reach at any time, so the offers worth a tap stand out.
    protected override IEnumerable<ListRow> Rows() =>
        from offer in m_JobInstances
        let open = offer.WouldHire(UserInfo.Instance.Me)
        select new ListRow(offer.Job.Icon, Caption(offer), () => ShowDialog(offer))
        {
            Detail = Terms(offer),
            Value = open ? L.GetString("匹配") : null,
            GrayIcon = !open,
        };

    private static string Terms(JobInstance offer) =>
        Utility.Text.FormatNumber(L.GetString("年薪：¥{0}"), offer.Salary)
        + (offer.Job.ExperienceRequirement is > 0 and var years ? " · " + L.Format("需{0}年经验", years) : "");
}
