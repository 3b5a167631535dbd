namespace Brevan;

/// <summary>One career ladder, offered under several interchangeable brand names.</summary>
public sealed class Company
{
    [RowId]
    public int InstanceId;

    public List<string> CompanysName = [];

    /// <summary>The rungs, lowest first: the next one is the promotion and the previous one the demotion.</summary>
    public List<Job> Jobs = [];

    /// <summary>Every brand name, each followed by a pause mark; names the company in reports.</summary>
    public string NameCollection => string.Concat(CompanysName.Select(name => name + "、"));

    public string RandomCompany() => CompanysName[(int)(MT19937.Real2() * CompanysName.Count)];

    // Uncalled: the job market, were it to offer a company's jobs at random, would.
    public Job RandomJob() => Jobs[(int)(MT19937.Real2() * Jobs.Count)];
}
