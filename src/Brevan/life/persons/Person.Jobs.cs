namespace Brevan;

public sealed partial class Person
{
    /// <summary>
    /// The first job of a newly made adult, who is taken to have studied whatever it needs and to have worked since
    /// leaving school or university, so that the job asks no more experience than those years.
    /// </summary>
    public void FindJobAndAddMajor()
    {
        if (
            TakeJob(job => job.ExperienceRequirement <= Age - (NeedsMajor(job) ? GraduationAge : AdultAge)) is { } job
            && NeedsMajor(job)
        )
            Major.Add(job.Major!);
    }

    /// <summary>Takes a random job that the person qualifies for, unless they have one.</summary>
    /// <remarks>The experience is the years worked, as it is for the player's applications.</remarks>
    public void FindJob(bool showRecord)
    {
        if (
            TakeJob(job =>
                (!NeedsMajor(job) || Major.Contains(job.Major!)) && Career.TotalTime() >= job.ExperienceRequirement
            )
                is { } taken
            && showRecord
        )
            Record(L.GetString("我的{0}{1}找到了{2}工作"), taken.Name);
    }

    private static bool NeedsMajor(Job job) => !string.IsNullOrEmpty(job.Major);

    private Job? TakeJob(Func<Job, bool> hasStudiedFor)
    {
        if (Career.HasJob() || Database.Find<CompanyDatabase>() is not { } companies)
            return null;
        var condition = new Condition(this);
        List<JobInfo> offers = [];
        foreach (var company in companies.Companys)
        foreach (var job in company.Jobs)
        {
            if (hasStudiedFor(job) && condition.CheckConditions(job.Conditions, null))
                offers.Add(
                    new JobInfo(
                        Utility.Random.GetRandomInclusive(job.Salary.X, job.Salary.Y),
                        job,
                        company.RandomCompany()
                    )
                );
        }
        // Work that uses a degree is always preferred.
        if (offers.Exists(offer => NeedsMajor(offer.Job)))
            offers.RemoveAll(offer => !NeedsMajor(offer.Job));
        if (offers.Count == 0)
            return null;

        var chosen = offers.Pick();
        LifeStatus = LifeStatus.Employed;
        Career.SetJob(JobType.Normal, chosen.Job.InstanceID, chosen.Company, chosen.Salary);
        return chosen.Job;
    }

    private readonly record struct JobInfo(int Salary, Job Job, string Company);
}
