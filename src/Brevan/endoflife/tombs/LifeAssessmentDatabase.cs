namespace Brevan;

/// <summary>What is said of a finished life. In each list the earlier entry wins.</summary>
public sealed class LifeAssessmentDatabase
{
    public const int MostTrophies = 5;

    /// <summary>Adjectives for the dead.</summary>
    public List<Assessment> LifeProfile = [];

    /// <summary>What friends thought: predicates without a subject.</summary>
    public List<Assessment> LifeAssessments = [];

    /// <summary>Tombs store positions in this list, so its order is fixed once released.</summary>
    public List<Achievement> LifeAchievements = [];

    public string Profile(Condition life) => FirstThatHolds(LifeProfile, life);

    public string Verdict(Condition life) => FirstThatHolds(LifeAssessments, life);

    /// <summary>The positions of the achievements earned.</summary>
    public List<int> Trophies(Condition life) =>
        [
            .. Enumerable
                .Range(0, LifeAchievements.Count)
                .Where(position => life.CheckConditions(LifeAchievements[position].Conditions, null))
                .Take(MostTrophies),
        ];

    private static string FirstThatHolds(List<Assessment> entries, Condition life) =>
        entries.Find(entry => life.CheckConditions(entry.AssessmentConditions, null))?.Content ?? "";
}
