namespace Brevan;

/// <summary>The catalogue of civil careers.</summary>
public sealed class CompanyDatabase
{
    public List<Company> Companys = [];

    // Every question about a person's work resolves a job id, many times a year for each relative.
    private Dictionary<int, Job>? m_JobsById;

    public Job? GetJob(int? instanceID)
    {
        if (m_JobsById == null)
        {
            // The first job of an id counts.
            var jobs = new Dictionary<int, Job>();
            foreach (var company in Companys)
            foreach (var job in company.Jobs)
                jobs.TryAdd(job.InstanceID, job);
            m_JobsById = jobs;
        }
        return instanceID is { } id ? m_JobsById.GetValueOrDefault(id) : null;
    }

    // Uncalled: the job market, were it to offer one company at random, would.
    public Company RandomCompany() => Companys.Pick();

    /// <summary>The company that trades under the record's employer name and has the record's job on its ladder.</summary>
    public Company? GetCompany(JobData record) =>
        Companys.Find(company =>
            company.CompanysName.Contains(record.Employer)
            && company.Jobs.Exists(job => job.InstanceID == record.InstanceId)
        );
}
