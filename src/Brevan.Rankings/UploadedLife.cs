using System.Text.Json;

namespace Brevan.Rankings;

/// <summary>A tomb record as it was sent, with what the rankings read from it.</summary>
/// <param name="Scores">The life's score in each ranking.</param>
public sealed record UploadedLife(string SaveName, string PlayerId, Dictionary<string, long> Scores, string Record)
{
    /// <summary>Far more than any real record, which is under 100 KB.</summary>
    public const int LargestRecord = 256 << 10;

    /// <summary>No one lives longer in the game.</summary>
    public const int OldestAge = 136;

    /// <summary>A thousand times more than the largest fortune that a life of the game has been seen to gather.</summary>
    public const long LargestWorth = 1_000_000_000_000_000;

    /// <summary>The rankings, each with the member of the record that it is about.</summary>
    private static readonly Dictionary<string, Func<Tomb, long>> s_Rankings = new()
    {
        ["AgeRank"] = tomb => tomb.DeadAge!.Value,
        ["WorthRank"] = tomb => tomb.Worth,
        ["SickRank"] = tomb => tomb.SickCount,
        ["DonationRank"] = tomb => tomb.TotalDonation,
        ["SeaFishingRank"] = tomb => tomb.SeaFishingKilo,
        ["AchievementPointRank"] = tomb => tomb.AchievementPoints,
        ["SweetersRank"] = tomb => tomb.Sweeters,
        ["HookTimeRank"] = tomb => tomb.HookTime,
    };

    internal static bool IsRanking(string rankType) => s_Rankings.ContainsKey(rankType);

    /// <summary>Refuses a text that is no tomb record. Members unknown here are kept, for newer games.</summary>
    public static UploadedLife Parse(string record)
    {
        if (record.Length > LargestRecord)
            throw new RefusalException("The tomb record is larger than 256 KB.", 413);
        if (Read(record) is not { DeadAge: not null } tomb)
            throw new RefusalException("tombInfo is not a tomb record.");
        if (tomb.DeadAge is < 0 or > OldestAge)
            throw new RefusalException($"DeadAge is outside 0 to {OldestAge}.");
        if (tomb.Worth is < -LargestWorth or > LargestWorth)
            throw new RefusalException("Worth is beyond what a life can have.");
        if (tomb.Counts.Any(count => count < 0))
            throw new RefusalException("A count is negative.");
        var name = Form.Checked(nameof(tomb.SaveName), tomb.SaveName);
        if (name.Any(char.IsControl))
            throw new RefusalException("SaveName holds a control character.");
        if (tomb.Name?.Length > Form.LongestName)
            throw new RefusalException($"Name is longer than {Form.LongestName} characters.");
        var scores = s_Rankings.ToDictionary(ranking => ranking.Key, ranking => ranking.Value(tomb));
        return new(name, Form.Checked(nameof(tomb.ID), tomb.ID), scores, record);
    }

    private static Tomb? Read(string record)
    {
        try
        {
            return JsonSerializer.Deserialize<Tomb>(record);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The members whose form is checked.</summary>
    private sealed record Tomb(
        string? SaveName,
        string? Name,
        string? ID,
        int? DeadAge,
        long Worth,
        int SickCount,
        long TotalDonation,
        int SeaFishingKilo,
        int AchievementPoints,
        int Sweeters,
        int HookTime,
        int[]? TrophyCollection,
        string?[]? HistoryRecord,
        int Lovers,
        int Childrens,
        int GrandChildrens,
        int Prisons
    )
    {
        public IEnumerable<long> Counts =>
            [
                SickCount,
                TotalDonation,
                SeaFishingKilo,
                AchievementPoints,
                Sweeters,
                HookTime,
                Lovers,
                Childrens,
                GrandChildrens,
                Prisons,
            ];
    }
}
