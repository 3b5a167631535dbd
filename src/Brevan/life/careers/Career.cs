namespace Brevan;

/// <summary>A person's working life: the job held now and the jobs held before.</summary>
public sealed class Career
{
    public JobData? CurrentJob;

    /// <summary>Past jobs, oldest first. Each promotion, demotion and transfer leaves a record of its own.</summary>
    public Queue<JobData> JobDataQueue = new();

    public void SetJob(JobType jobType, int instanceId, string companyName, long salary)
    {
        RemoveJob();
        CurrentJob = new JobData(jobType, instanceId, companyName, salary);
    }

    public void RemoveJob()
    {
        if (HasJob())
            JobDataQueue.Enqueue(CurrentJob!);
        CurrentJob = null;
    }

    /// <summary>Whether there is a current record and the tables still know its job or rank.</summary>
    public bool HasJob() => CurrentJob is not null && HasJob(CurrentJob.JobType);

    public bool HasJob(JobType type) =>
        type == JobType.Normal ? GetCurrentJob<Job>() is not null : GetCurrentJob<MilitaryRank>() is not null;

    public void NextYear()
    {
        if (CurrentJob is not null)
            CurrentJob.Time++;
    }

    public T? GetCurrentJob<T>()
        where T : class => CurrentJob?.GetValue<T>();

    /// <summary>The current job's title; a rank is named with its branch.</summary>
    public string JobDesc() =>
        CurrentJob?.JobType switch
        {
            JobType.Normal => CurrentJob.Title(),
            JobType.Military => L.Format("{0}的{1}", CurrentJob.Employer, CurrentJob.Title()),
            _ => "",
        };

    public long AnnualIncome() => CurrentJob?.Salary ?? 0;

    public int TotalTime() => Records().Sum(record => record.Time);

    public int TotalTime(JobType type) => Records().Where(record => record.JobType == type).Sum(record => record.Time);

    /// <summary>The working life for the tomb: one line a job, each after a line break.</summary>
    public string CareerDesc() =>
        string.Concat(
            (HasJob() ? Records() : JobDataQueue).Select(record =>
                "\r\n" + L.Format("{0}{1} {2}年", record.Employer, record.Title(), record.Time)
            )
        );

    private IEnumerable<JobData> Records() => CurrentJob is null ? JobDataQueue : JobDataQueue.Append(CurrentJob);
}
