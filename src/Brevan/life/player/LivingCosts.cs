/*
 * Prices a year of living: StandardFor turns age, work, salary and savings into a tier, and Of
 * returns that tier's row of costs.
 */
namespace Brevan;

/// <summary>What a year costs at one standard of living, in yuan, and how that standard is found.</summary>
public sealed record LivingCosts(long Utilities, double TaxRate, long Food, long PerChild, long PerRetiredParent)
{
    public const long RentPerChild = 6_000;
    public const long UpkeepPerHouse = 50_000;

    private const int MiddleAge = 40;
    private const long SavingsExpectedInMiddleAge = 100_000;

    /// <summary>
    /// Rows follow the numeric order of StandardOfLiving, which Of uses as the index.
    /// </summary>
    private static readonly LivingCosts[] s_ByStandard =
    [
        new(500, 0.10, 4_800, 7_800, 6_000),
        new(4_800, 0.15, 12_000, 15_000, 12_000),
        new(12_000, 0.20, 45_000, 56_000, 36_000),
        new(38_000, 0.30, 60_000, 100_000, 72_000),
        new(120_000, 0.40, 300_000, 450_000, 144_000),
    ];

    public static LivingCosts Of(StandardOfLiving standard) => s_ByStandard[(int)standard];

    public static StandardOfLiving StandardFor(int age, bool hasJob, long salary, long money, LifeStatus status)
    {
        // From 40 on savings replace the job as the test: a jobless person of 45 with 100,000
        // passes, one of 39 does not.
        if (age >= MiddleAge ? money < SavingsExpectedInMiddleAge : !hasJob)
            return StandardOfLiving.Destitute;

        var standard = salary switch
        {
            < 50_000 => StandardOfLiving.Destitute,
            < 200_000 => StandardOfLiving.Low,
            < 1_000_000 => StandardOfLiving.Medium,
            < 5_000_000 => StandardOfLiving.High,
            _ => StandardOfLiving.Ultrahigh,
        };
        var livesPlainly = status is LifeStatus.Retirement or LifeStatus.MilitaryService;
        // A retired salary of 300,000 drops from Medium to Low. Destitute has no tier below it to
        // index.
        return livesPlainly && standard > StandardOfLiving.Destitute ? standard - 1 : standard;
    }
}
