/*
 * Takes a person down or off a company's ladder. Demote is the yearly entry and hands over to
 * DisMiss when no lower rung exists; both act on what ForfeitedJob returns. For the player they
 * show a notice and write to the history, for others they write through RecordAbout. SureResignJob
 * is the player's own way out and pays no severance.
 */
namespace Brevan;

// The way down a ladder, and off it.
public sealed partial class Status
{
    /// <summary>A month's pay for each year in the job.</summary>
    public static long Severance(JobData record) => record.Salary / 12 * record.Time;

    /// <summary>The yearly test: one rung down when the job is forfeited, or out from the lowest.</summary>
    public void Demote(Person person)
    {
        if (person.LifeStatus == LifeStatus.Retirement || ForfeitedJob(person) is not var (record, job))
            return;
        var ladder = Ladder(record);
        // On the lowest rung the index is 0 - 1 = -1, for which ElementAtOrDefault returns null
        // instead of throwing. A job missing from the ladder gives -2 and also ends in dismissal.
        if (ladder.ElementAtOrDefault(ladder.IndexOf(job) - 1) is not { } lower)
        {
            DisMiss(person);
            return;
        }

        // The texts below read record.Salary as the old pay, so they rely on the move leaving this
        // record's salary unchanged.
        int salary = MoveTo(person, record, lower);
        if (!person.IsMe())
        {
            RecordAbout(person, L.GetString("我的{0}{1}职位从{2}降低到{3}"), job.Name, lower.Name);
            RecordAbout(person, L.GetString("我的{0}{1}薪水从¥{2}降低到¥{3}"), Yuan(record.Salary), Yuan(salary));
            return;
        }
        WorkNotice(L.GetString("被降职"))
            .Line(L.GetString("你被降职了"))
            .Line(L.Format("你的职位从{0}降低到{1}", job.Name, lower.Name))
            .Line(L.Format("你的薪水从¥{0}降低到¥{1}", record.Salary, salary))
            .Queue();
        HistoryRecord.Append(L.Format("我的职位从{0}降低到{1}", job.Name, lower.Name));
        HistoryRecord.Append(L.Format("我的薪水从¥{0}降低到¥{1}", Yuan(record.Salary), Yuan(salary)));
    }

    /// <summary>Ends a job that is forfeited, whatever its rung.</summary>
    public void DisMiss(Person person)
    {
        if (ForfeitedJob(person) is not var (record, _))
            return;
        if (!person.IsMe())
        {
            RecordAbout(person, L.GetString("我的{0}{1}被{2}辞退了"), record.Employer);
            person.Career.RemoveJob();
            return;
        }
        // Severance divides first, in whole numbers: 50000 a year after 3 years gives 4166 * 3 =
        // 12498, and a job of less than a year gives 0.
        UserInfo.Instance.UpdateMoney(Severance(record));
        WorkNotice(L.GetString("辞退")).Line(L.Format("你被{0}辞退了", record.Employer)).Queue();
        HistoryRecord.Append(L.Format("我被{0}辞退了", record.Employer));
        LeaveJob();
    }

    public void SureResignJob(string companyname, string jobname)
    {
        WorkNotice(L.GetString("自由了")).Line(L.Format("你辞去了{0}的{1}一职", companyname, jobname)).Queue();
        HistoryRecord.Append(L.Format("我辞去了{0}的{1}一职", companyname, jobname));
        LeaveJob();
    }

    /// <summary>
    /// Finding a job implies a current record, which is why CurrentJob is taken without a null
    /// test.
    /// </summary>
    private static (JobData Record, Job Job)? ForfeitedJob(Person person) =>
        person.Career.GetCurrentJob<Job>() is { } job && job.IsForfeitedBy(person)
            ? (person.Career.CurrentJob!, job)
            : null;
}
