namespace Brevan;

/// <summary>A ranking as the server sends it: three parallel arrays, in rank order.</summary>
public sealed class PlayerBasicInfo
{
    private const int LongestReply = 1 << 20;
    private const int MostRows = 1000;

    public string[]? ID;

    /// <summary>The shown name, "#" and a suffix. The whole is the key of the life's tomb.</summary>
    public string[]? Name;
    public string[]? Score;

    /// <returns>No rows for a text that is not a whole ranking of a sane size.</returns>
    public static List<RankEntry> Parse(string json) =>
        json.Length <= LongestReply
        && Serialize.TryDeserialize<PlayerBasicInfo>(json)
            is { ID: { } ids, Name: { Length: <= MostRows } names, Score: { } scores }
        && ids.Length == names.Length
        && scores.Length == names.Length
        && ids.Concat(names).Concat(scores).All(text => text != null)
            ? [.. names.Select((name, index) => new RankEntry(index + 1, ids[index], name, scores[index]))]
            : [];
}
