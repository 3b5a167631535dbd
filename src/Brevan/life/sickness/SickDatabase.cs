namespace Brevan;

/// <summary>The table of sicknesses and addictions.</summary>
public sealed class SickDatabase
{
    /// <summary>Always holds every grade, whichever of them the content names.</summary>
    public Dictionary<Severity, SickDetail> SeverityDictionary
    {
        get;
        set => field = Completed(value);
    } = Completed([]);

    public List<Sick> Sicks = [];
    public List<Addiction> Addictions = [];

    public Sick? GetSick(string sickName) => Sicks.Find(sick => sick.Name == sickName);

    public Addiction? GetAddiction(string addictionName) =>
        Addictions.Find(addiction => addiction.Name == addictionName);

    // Uncalled: a story or the yearly step that makes someone ill at random would.
    public Sick? RandomSick() => Sicks.ElementAtOrDefault(Utility.Random.GetRandom(Sicks.Count));

    // Uncalled: a story or the yearly step that gives a random addiction would.
    public Addiction? RandomAddiction() => Addictions.ElementAtOrDefault(Utility.Random.GetRandom(Addictions.Count));

    private static Dictionary<Severity, SickDetail> Completed(Dictionary<Severity, SickDetail> details)
    {
        foreach (var severity in Enum.GetValues<Severity>())
            details.TryAdd(severity, new SickDetail());
        return details;
    }
}
