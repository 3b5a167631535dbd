namespace Brevan;

/// <summary>One job held, now or in the past.</summary>
public sealed class JobData
{
    public JobType JobType;

    /// <summary>The id of the <see cref="Job"/> or of the <see cref="MilitaryRank"/>.</summary>
    public int InstanceId;

    /// <summary>The company's brand name, or the name of the military branch.</summary>
    public string Employer = "";

    /// <summary>Whole years in this job.</summary>
    public int Time;

    public long Salary;

    public JobData() { }

    public JobData(JobType jobType, int instanceId, string employer, long salary) =>
        (JobType, InstanceId, Employer, Salary) = (jobType, instanceId, employer, salary);

    /// <summary>The <see cref="Job"/> or <see cref="MilitaryRank"/> that the record names; null for the other kind.</summary>
    public T? GetValue<T>()
        where T : class =>
        JobType switch
        {
            JobType.Normal => Database.Find<CompanyDatabase>()?.GetJob(InstanceId) as T,
            JobType.Military => Database.Find<MilitaryDatabase>()?.GetMilitary(Employer)?.GetMilitaryRank(InstanceId)
                as T,
            _ => null,
        };

    /// <summary>The name of the job or rank, or nothing when the tables no longer hold it.</summary>
    public string Title() => GetValue<Job>()?.Name ?? GetValue<MilitaryRank>()?.Name ?? "";
}
