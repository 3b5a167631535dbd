namespace Brevan;

/// <summary>The catalogue of civil careers.</summary>
public sealed class CompanyDatabase
{
    public List<Company> Companys = [];

    // Every question about a person's work resolves a job id, many times a year for each relative.
    private Dictionary<int, Job>? m_JobsById;

    public Job? GetJob(int? instanceID)
    {
        m_JobsById ??= Companys
            .SelectMany(company => company.Jobs)
            .DistinctBy(job => job.InstanceID)
            .ToDictionary(job => job.InstanceID);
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
