namespace Brevan;

/// <summary>The odds, fees and arithmetic of a sentence.</summary>
public static class PrisonRules
{
    public const int EscapeChance = 10;
    public const int AppealChance = 15;

    /// <summary>Each year at large adds one chance in this many of being found.</summary>
    public const int YearsToCertainArrest = 4;

    /// <summary>A dearer lawyer is no likelier to win.</summary>
    public static IReadOnlyList<int> LawyerFees { get; } = [93_000, 11_160, 37_200];

    /// <summary>The year in which the sentence was passed counts as served.</summary>
    public static bool IsServed(int yearsServed, int sentence) => yearsServed + 1 >= sentence;

    public static int YearsAddedForEscape(int attempts) => 2 * attempts + 1;
}
