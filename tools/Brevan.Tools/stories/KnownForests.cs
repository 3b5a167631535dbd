namespace Brevan.Tools;

/// <summary>The forests that the game draws from, and what it has made sure of by the time it does.</summary>
public static class KnownForests
{
    private const int Adult = Person.AdultAge;
    private const int GrownUp = 19;

    private static readonly Dictionary<string, Situation> s_Named = new()
    {
        ["University"] = new(GrownUp, Facts: Fact.Civilian),
        ["ArmedForce"] = new(GrownUp, Facts: Fact.Soldier),
        ["VocationalExclusive"] = new(GrownUp, Facts: Fact.Civilian),
        ["Job"] = new(GrownUp, Facts: Fact.Civilian),
        ["Child"] = new(Adult, Facts: Fact.Child),
        ["Lover"] = new(Adult, Facts: Fact.Partner),
        ["Parents"] = new(1),
        ["Ability"] = new(GrownUp, 59),
        ["Disease"] = new(1),
        ["News"] = new(1),
        ["Active"] = new(GrownUp),
        ["Random_100Years"] = new(100, 100),
        ["Prison"] = new(Adult, Facts: Fact.Prisoner | Fact.Civilian),
        ["Riot"] = new(Adult, Facts: Fact.Prisoner | Fact.Civilian),
        ["PrisonBreak"] = new(Adult),
        ["Arrest"] = new(Adult, Facts: Fact.Fugitive),
        ["Examination"] = new(15, 15),
        ["Alchemist"] = new(Adult),
        ["Medical"] = new(0),
        ["Cosmetic"] = new(Adult),
        ["Gym"] = new(10),
        ["YogaGym"] = new(10),
        ["Library"] = new(14),
        ["Lottery"] = new(Adult),
        ["Club"] = new(Adult),
        ["Vacation"] = new(Adult),
        ["SelfDrivingTour"] = new(Adult),
        ["HookUp"] = new(Adult, Facts: Fact.AfterHookUp),
    };

    /// <summary>The named forests that the yearly step may draw from, besides the one of the player's age.</summary>
    public static IReadOnlyList<string> DrawnEachYear { get; } =
    [
        "Random_100Years",
        "Prison",
        "University",
        "ArmedForce",
        "VocationalExclusive",
        "Job",
        "Child",
        "Lover",
        "Parents",
        "Ability",
        "Disease",
        "News",
    ];

    /// <summary>Whether the yearly step draws from the forest, after it has aged everyone; "Active" fills empty years.</summary>
    public static bool IsYearly(string forest) =>
        Forest.AgesOf(forest) != null || forest == "Active" || DrawnEachYear.Contains(forest);

    /// <summary>The forests that must tell a story to whoever draws from them.</summary>
    public static IReadOnlyList<string> Forced { get; } =
    ["Active", "Arrest", "Examination", "Alchemist", "Riot", "PrisonBreak"];

    /// <returns>Null for a forest that nothing draws from.</returns>
    public static Situation? SituationOf(string forest) =>
        Forest.AgesOf(forest) is var (first, last) ? new Situation(first, last)
        : s_Named.TryGetValue(forest, out var situation) ? situation
        : null;
}
