namespace Brevan;

/// <summary>Draws the offers of the job market.</summary>
public static class JobMarket
{
    /// <summary>The chance that a brand advertises one rung of its ladder to all comers.</summary>
    public const double AdvertChance = 0.5;

    /// <summary>The offers, best paid first. Every job of a major that the person holds is always among them.</summary>
    /// <remarks>Who advertises is drawn anew each time; rungs and salaries come from the year's random values.</remarks>
    public static List<JobInstance> Draw(IReadOnlyList<Company> companies, Person person)
    {
        List<JobInstance> offers = [];
        int YearlyBelow(int count, int position) =>
            Math.Min((int)(Utility.RandomSequence.GetValue(position + offers.Count) * count), Math.Max(count - 1, 0));
        void Offer(Job job, string brand, int position) =>
            offers.Add(new(job, brand, job.Salary.X + YearlyBelow(job.Salary.Y - job.Salary.X, position)));

        foreach (var (i, company) in companies.Index().Where(each => each.Item.Jobs.Count > 0))
        foreach (var (j, brand) in company.CompanysName.Index())
        {
            if (MT19937.Real2() < AdvertChance)
                Offer(company.Jobs[YearlyBelow(company.Jobs.Count, 0)], brand, i + j);
            foreach (var (k, job) in company.Jobs.Index())
                if (job.Major != "" && person.Major.Contains(job.Major))
                    Offer(job, brand, i + j + k);
        }
        return [.. offers.OrderByDescending(offer => offer.Salary)];
    }
}
