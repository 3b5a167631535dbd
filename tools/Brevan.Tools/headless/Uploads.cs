/*
 * Builds the serialized record of a finished life and posts single-field requests to a ranking
 * service.
 */
using Brevan.Rankings;

namespace Brevan.Tools;

/// <summary>Other players' lives, for filling a ranking.</summary>
public static class Uploads
{
    public static string Life(string saveName, int age = 80, long worth = 0, Action<TombInfo>? change = null)
    {
        var info = new TombInfo
        {
            SaveName = saveName,
            Name = "林知夏",
            ID = "00112233-4455-6677-8899-aabbccddeeff",
            DeadAge = age,
            Worth = worth,
        };
        // Runs after the defaults are set, so it can override them; lives share one ID unless it
        // changes that.
        change?.Invoke(info);
        return Serialize.SerializeObject(info);
    }

    public static Reply Post(this RankingService service, string path, string field, string value) =>
        service.Answer(path, [new(field, value)]);
}
