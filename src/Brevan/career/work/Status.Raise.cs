/*
 * Decides requests for a raise or a promotion and carries them out. AskRaiseMoney ends in
 * GrantRaise, which changes the salary on the current record; AskRaiseJob ends in Promote, which
 * sets a new job through MoveTo, as a demotion does. The player's requests are limited through
 * YearData. A refusal is announced when the player asked actively and otherwise passes in silence.
 */
namespace Brevan;

// The way up a ladder. Requests are made by the player (active) or, for anyone employed, by the yearly step.
public sealed partial class Status
{
    /// <summary>The chance that a relative gets round to asking for the raise.</summary>
    private const double RelativeAsksChance = 0.5;

    /// <summary>The salary after a raise, which stays within the job's range.</summary>
    public static int RaisedSalary(long salary, int percent, Vector2Int range) =>
        Math.Clamp((int)((percent / 100f + 1) * salary), range.X, range.Y);

    public void AskRaiseMoney(Person person, bool active)
    {
        if (person.Career is not { CurrentJob: { } record } || record.GetValue<Job>() is not { } job)
            return;
        // The roll runs from 0 to 99, so a success rate of 30 is met by the rolls 0 to 29, which
        // is 30 in 100.
        int roll = (int)(MT19937.Real2() * 100);
        // This is settled before the roll is compared, so the player's request counts for the year
        // even when it is then refused.
        bool heard = person.IsMe()
            ? UserInfo.Instance.YearData.IsFirstDoSomething(nameof(AskRaiseMoney))
            : MT19937.Real2() < RelativeAsksChance;
        // With a salary of 100000, a draw of 10 percent and a range up to 105000, the 110000 is
        // cut to 105000.
        int salary = RaisedSalary(record.Salary, DrawBelow(job.PercentageIncreaseRange), job.Salary);

        // A salary already at the top of the range comes back unchanged from the clamp, and such a
        // request is refused rather than granted as a raise of nothing.
        if (heard && roll < job.AskForRaiseSuccessRate && salary != record.Salary)
            GrantRaise(person, record, salary);
        else if (active && person.IsMe())
        {
            WorkNotice(L.GetString("申请加薪")).Line(record.Employer + L.GetString("拒绝了你的加薪要求")).Queue();
            HistoryRecord.Append(record.Employer + L.GetString("拒绝了我的加薪要求"));
        }
    }

    /// <summary>
    /// The next rung must exist and suit the person before the player's yearly request is used.
    /// Experience is compared after that, so a request that fails on years alone has still been
    /// used up.
    /// </summary>
    public void AskRaiseJob(Person person, bool active)
    {
        if (person.Career is not { CurrentJob: { } record } || record.GetValue<Job>() is not { } job)
            return;
        bool asked = active && person.IsMe();
        var ladder = Ladder(record);
        // The top rung is handled before the yearly limit is touched, so asking there costs the
        // player nothing. An empty ladder does not match here; it has no next rung either, and the
        // request is refused below.
        if (ladder.LastOrDefault() == job)
        {
            if (asked)
                Dialog.ShowResultDialog(
                    L.GetString("升职"),
                    L.GetString("你偷偷打探了一下公司情况，发现该公司没有更高级的职位了"),
                    Display.AddLast
                );
            return;
        }

        // The player's one request of the year is spent only on a job that suits them.
        if (
            ladder.ElementAtOrDefault(ladder.IndexOf(job) + 1) is { } next
            && next.Suits(person)
            && (!person.IsMe() || UserInfo.Instance.YearData.IsFirstDoSomething(nameof(AskRaiseJob)))
            && record.Time >= next.ExperienceRequirement
        )
            Promote(person, record, job, next);
        else if (asked)
        {
            WorkNotice(L.GetString("申请升职")).Line(record.Employer + L.GetString("拒绝了你的升职申请")).Queue();
            HistoryRecord.Append(record.Employer + L.GetString("拒绝了我的升职申请"));
        }
    }

    private static void GrantRaise(Person person, JobData record, int salary)
    {
        // The increase must be worked out before the next line overwrites the old salary, or it
        // would come to 0.00%.
        var (amount, increase) = (Yuan(salary), Increase(record.Salary, salary));
        record.Salary = salary;
        if (!person.IsMe())
        {
            RecordAbout(person, L.GetString("我的{0}{1}薪水被提升到了¥{2},增加了{3}"), amount, increase);
            return;
        }
        WorkNotice(L.GetString("申请加薪"))
            .Line(record.Employer + L.GetString("接受了你的加薪要求"))
            .Line(L.Format("你的薪水被提升到了¥{0},增加了{1}", amount, increase))
            .Queue();
        HistoryRecord.Append(
            L.Format("{0}接受了我的加薪要求,我的薪水被提升到了¥{1},增加了{2}", record.Employer, amount, increase)
        );
    }

    private static void Promote(Person person, JobData record, Job job, Job next)
    {
        // From here on record stands for the old job: its salary is compared with the new one and
        // quoted as the former pay.
        int salary = MoveTo(person, record, next);
        if (!person.IsMe())
        {
            RecordAbout(person, L.GetString("我的{0}{1}职位从{2}上升到{3}"), job.Name, next.Name);
            RecordAbout(person, L.GetString("我的{0}{1}薪水从¥{2}上升到¥{3}"), Yuan(record.Salary), Yuan(salary));
            return;
        }
        var notice = WorkNotice(L.GetString("申请升职"))
            .Line(L.GetString("你升职了"))
            .Line(L.Format("你的职位从{0}上升到{1}", job.Name, next.Name));
        // The new pay is drawn from the next rung's range without regard to the old, so it need
        // not be higher; the line about pay is left out unless it is.
        if (salary > record.Salary)
        {
            var (amount, increase) = (Yuan(salary), Increase(record.Salary, salary));
            notice.Line(L.Format("你的薪水被提升到了¥{0},增加了{1}", amount, increase));
            HistoryRecord.Append(L.Format("我的薪水被提升到了¥{0},增加了{1}", amount, increase));
        }
        HistoryRecord.Append(L.Format("{0}接受了我的升职申请", record.Employer));
        HistoryRecord.Append(L.Format("我的职位从{0}上升到{1}", job.Name, next.Name));
        notice.Queue();
    }

    /// <summary>Moves the person to another rung with the same employer and gives the new salary.</summary>
    private static int MoveTo(Person person, JobData record, Job job)
    {
        // The draw ignores the present salary, on the way up and on the way down alike.
        int salary = DrawBelow(job.Salary);
        person.Career.SetJob(JobType.Normal, job.InstanceID, record.Employer, salary);
        // Other people's moves raise no change event.
        if (person.IsMe())
            PlayerChanges.Raise(PlayerChange.Occupation);
        return salary;
    }

    /// <summary>The ladder of the record's employer; empty when no company holds the record.</summary>
    private static List<Job> Ladder(JobData record) => Database.Find<CompanyDatabase>()?.GetCompany(record)?.Jobs ?? [];

    private static int DrawBelow(Vector2Int range) => Utility.Random.GetRandom(range.X, range.Y);

    /// <summary>
    /// The cast to float keeps the fraction that whole division would drop: 50000 to 55000 gives
    /// 0.1, shown as 10.00%. The invariant culture fixes the decimal point.
    /// </summary>
    private static string Increase(long from, long to) =>
        FormattableString.Invariant($"{(float)(to - from) / from:0.00%}");
}
