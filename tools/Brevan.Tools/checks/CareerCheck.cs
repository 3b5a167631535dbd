/*
 * Checks universities, company ladders and army branches on the Simplified Chinese tables, then
 * looks for repeated names in each shipped language. Faults are reported and the run goes on, but
 * a missing table throws and ends the check at that point. The majors collected from the
 * universities are handed to the company rules, so that a job can be compared with what is taught.
 * Faults gathers the messages for a single job and uses RulesOut and Bounds, which turn conditions
 * into number ranges, to see whether a new employee could fall straight into a dismissal.
 */
namespace Brevan.Tools;

/// <summary>What the job market, the universities and the army rely on in their tables.</summary>
public sealed class CareerCheck : IContentCheck
{
    private const string Companies = "tables/CompanyDatabase.yaml";
    private const string Universities = "tables/UniversityDatabase.yaml";
    private const string Militaries = "tables/MilitaryDatabase.yaml";
    /// <summary>
    /// Counted from 0, so this is the 62nd ladder of the table. Inserting or removing a ladder
    /// before it shifts the riders and fails the check.
    /// </summary>
    private const int RidersIndex = 61;
    private const int RiderRungs = 5;
    private const int MaxRungs = 127;

    /// <summary>Parts of the names of the conditions that read the player, whoever they are tested on.</summary>
    private static readonly string[] s_PlayerOnly = ["Money", "Score", "Socre", "Tag", "Prison"];

    public void Run(CheckContext check)
    {
        var universities = check.Table<UniversityDatabase>().Universities;
        CheckUniversities(check, universities);
        CheckCompanies(
            check,
            check.Table<CompanyDatabase>().Companys,
            [.. universities.SelectMany(each => each.Majors)]
        );
        CheckMilitaries(check, check.Table<MilitaryDatabase>().Militarys);

        // Saved careers and persons hold these by their text.
        foreach (var language in CheckContext.Languages)
        {
            // Names that differ in one language can become equal once translated, so each language
            // is compared within itself.
            var companies = check.Table<CompanyDatabase>(language).Companys;
            Distinct(Companies, companies.SelectMany(each => each.CompanysName));
            Distinct(Militaries, check.Table<MilitaryDatabase>(language).Militarys.Select(each => each.Name));
            Distinct(
                "tables/MajorDatabase.yaml",
                check.Table<MajorDatabase>(language).Majors.Select(each => each.Name)
            );
        }

        void Distinct(string file, IEnumerable<string> names)
        {
            // Groups by exact text, so a name used three times still gives one report.
            foreach (var (name, _) in names.CountBy(name => name).Where(each => each.Value > 1))
                check.Report(file, $"'{name}' is used twice");
        }
    }

    private static void CheckUniversities(CheckContext check, List<University> universities)
    {
        check.Require(universities.Count > 0, Universities, "needs a university");
        foreach (var each in universities)
        {
            check.Require(each.Years >= 1, Universities, $"{each.Name}: a course lasts a year at least");
            check.Require(each.Majors.Count > 0, Universities, $"{each.Name}: needs a major");
            check.Require(
                each.RequiredScore is >= 0 and <= 100,
                Universities,
                $"{each.Name}: scores run from 0 to 100"
            );
        }
    }

    private static void CheckCompanies(CheckContext check, List<Company> companies, HashSet<string> taught)
    {
        // A table too short to reach the index gives null here, which fails the rule instead of
        // throwing. The text test works because this table was loaded in Simplified Chinese.
        check.Require(
            companies.ElementAtOrDefault(RidersIndex)?.Jobs is { Count: RiderRungs } riders
                && riders.TrueForAll(job => job.Name.Contains("骑手")),
            Companies,
            $"the ladder at index {RidersIndex} must be the {RiderRungs} riders"
        );
        // Asks for one job in the whole table, on any rung, that has neither a major nor hiring
        // conditions.
        check.Require(
            companies.SelectMany(company => company.Jobs).Any(job => job is { Major: "", Conditions: [] }),
            Companies,
            "some job must be open to anyone"
        );
        foreach (var company in companies)
        {
            check.Require(
                company is { CompanysName.Count: > 0, Jobs.Count: > 0 and <= MaxRungs },
                Companies,
                $"ladder {company.InstanceId} needs a brand and 1 to {MaxRungs} jobs"
            );
            // The rung counts from 0, and Faults treats rung 0 as the entry job.
            foreach (var (rung, job) in company.Jobs.Index())
            foreach (var fault in Faults(job, rung, taught))
                check.Report(Companies, $"{company.NameCollection}{job.Name}: {fault}");
            // A promotion pays at least the bottom of the rung below and at most the top of this one.
            foreach (var (below, job) in company.Jobs.Zip(company.Jobs.Skip(1)))
                check.Require(
                    job.Salary.Y <= 2 * (long)below.Salary.X,
                    Companies,
                    $"{company.NameCollection}{job.Name}: a promotion from {below.Name} can more than double the pay"
                );
        }
    }

    /// <summary>
    /// Yields a message for each broken rule, so one job can be reported several times. The caller
    /// adds the company and job name in front.
    /// </summary>
    private static IEnumerable<string> Faults(Job job, int rung, HashSet<string> taught)
    {
        if (job.Salary.X <= 0 || job.Salary.Y < job.Salary.X)
            yield return "the salary must run upwards from above 0";
        if (job.PercentageIncreaseRange.X <= 0 || job.PercentageIncreaseRange.Y < job.PercentageIncreaseRange.X)
            yield return "the raise must run upwards from above 0";
        if (job.AskForRaiseSuccessRate is < 0 or > 100)
            yield return "the success rate is a percentage";
        // An empty major means that none is asked for. Any other must contain 专业 and match a
        // taught major exactly.
        if (job.Major != "" && !(job.Major.Contains("专业") && taught.Contains(job.Major)))
            yield return $"no university teaches a major called {job.Major}";
        // The entry rung is exempt. Above it, both parts are required: conditions without
        // experience fail just as experience without conditions does.
        if (rung > 0 && (job.Conditions.Count == 0 || job.ExperienceRequirement == 0))
            yield return "an upper rung needs conditions and experience, since the market offers it to anyone";
        // Matches any part of the method's name, with case, in hiring and dismissal conditions
        // alike. A missing name counts as empty text and passes.
        foreach (var method in job.Conditions.Concat(job.DismissConditions))
            if (s_PlayerOnly.Any((method.Name ?? "").Contains))
                yield return $"{method.Name} reads the player, but jobs are tested on relatives too";
        // A single hiring condition that stays clear of the dismissal's range is enough. A
        // dismissal that Bounds cannot read is reported too, since nothing can then be shown to
        // exclude it.
        foreach (var dismissal in job.DismissConditions.Where(dismissal => !RulesOut(job.Conditions, dismissal)))
            yield return $"whoever is hired with {dismissal.Name} in the dismissal's range is dismissed the next year: "
                + "let the conditions rule it out";
    }

    /// <summary>Whether one of the conditions bounds the same attribute clear of the dismissal's range.</summary>
    private static bool RulesOut(List<ConditionMethod> conditions, ConditionMethod dismissal) =>
        Bounds(dismissal) is var (low, high)
        && conditions.Exists(condition =>
            condition.Name == dismissal.Name && Bounds(condition) is var (from, to) && (from > high || to < low)
        );

    /// <summary>
    /// Reads a condition as a range with both ends included, or null unless it holds exactly one
    /// expression with a known symbol. A dismissal LessThan 30 ends at 30 and a condition MoreThan
    /// 30 starts at 30, so they touch and RulesOut answers false; MoreThan 31 starts clear of it.
    /// The ends of an Inside range lose their fractions in the cast.
    /// </summary>
    private static (long Low, long High)? Bounds(ConditionMethod condition) =>
        condition.Para is [Condition.Expression { Symbol: var symbol, Value: var value }]
            ? (symbol, value) switch
            {
                (Symbol.MoreThan, _) => (Convert.ToInt64(value), long.MaxValue),
                (Symbol.LessThan, _) => (long.MinValue, Convert.ToInt64(value)),
                (Symbol.Equal, _) => (Convert.ToInt64(value), Convert.ToInt64(value)),
                (Symbol.Inside, System.Numerics.Vector2 range) => ((long)range.X, (long)range.Y),
                _ => null,
            }
            : null;

    private static void CheckMilitaries(CheckContext check, List<Military> branches)
    {
        check.Require(branches.Count >= 2, Militaries, "a transfer needs two branches");
        foreach (var each in branches)
        {
            check.Require(each.MilitaryRanks.Count <= MaxRungs, Militaries, $"{each.Name}: too many ranks");
            // Pairs each rank with the one above it: after a salary of 4000 the next may pay 8000
            // but not 8001. Widening to long keeps the doubling from overflowing an int.
            foreach (var (below, rank) in each.MilitaryRanks.Zip(each.MilitaryRanks.Skip(1)))
                check.Require(
                    rank.Salary <= 2 * (long)below.Salary,
                    Militaries,
                    $"{each.Name}: a promotion to {rank.Name} more than doubles the pay"
                );
            // Positions count from 1 and the list from 0, hence the subtraction. A branch with too
            // few ranks gives null and is reported as well.
            check.Require(
                each.MilitaryRanks.ElementAtOrDefault(Status.LowestTransferPosition - 1)?.Name == "下士",
                Militaries,
                $"{each.Name}: transfers open at the third rank, which the refusal calls 下士"
            );
            // Compares by nameof, so renaming the method in code changes the name that the table
            // must use.
            check.Require(
                each.ConditionMethods.Exists(method => method.Name == nameof(Condition.IsAge)),
                Militaries,
                $"{each.Name}: needs an age condition, since enlistment has no test of its own"
            );
        }
    }
}
