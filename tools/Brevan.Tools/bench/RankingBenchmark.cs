/*
 * Measures rankings first on two stores directly, one of 1,000 lives and one of 100,000, and then
 * through a running server. For the server, Filled prepares a database on disk, and Crowd runs 64
 * clients at once, first asking for rankings and then uploading. Once the server has stopped, its
 * database is opened again to count the lives that arrived. Everything lies in a temporary folder,
 * deleted at the end.
 */
using System.Diagnostics;
using Brevan.Desktop;
using Brevan.Hosting;
using Brevan.Rankings;

namespace Brevan.Tools;

/// <summary>
/// What a ranking costs as the stored lives grow, and the real server under a crowd: rankings asked for and lives
/// uploaded over many connections at once into a large database, and whether every upload arrives.
/// </summary>
public sealed class RankingBenchmark : IBenchmark
{
    private const int Connections = 64;
    private const int RankingsEach = 100;
    private const int UploadsEach = 20;
    private const int CrowdedLives = 200_000;

    public IEnumerable<(string, double)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("brevan-bench");
        using (var few = Filled(folder.CreateSubdirectory("few").FullName, 1_000))
        using (var many = Filled(folder.CreateSubdirectory("many").FullName, 100_000))
        {
            // Read from the database each time, as after an upload; taken in turns, so a busy machine slows both alike.
            var times = Enumerable.Range(0, 500).Select(_ => (Few: TimeRanking(few), Many: TimeRanking(many))).ToList();
            var small = Timing.Percentile(times.ConvertAll(time => time.Few), 0.5);
            var large = Timing.Percentile(times.ConvertAll(time => time.Many), 0.5);
            yield return ("rankingOf1000Ms", small);
            yield return ("rankingOf100000Ms", large);
            yield return ("rankingRatio", large / small);
        }

        var crowd = folder.CreateSubdirectory("crowd").FullName;
        // The store is closed at once, since only its file is wanted: the server opens the same
        // folder next.
        Filled(crowd, CrowdedLives).Dispose();
        // The clients send far more than a usual hour's uploads, so the limit is lifted to keep it
        // out of the figures.
        using (var server = GameServer.Start(crowd, uploadsPerHour: int.MaxValue))
        {
            var address = server.Addresses.Single();
            var rankings = Crowd(client => AskRankings(address, client)).SelectMany(times => times).ToList();
            yield return ("serverRankingP99Ms", Timing.Percentile(rankings, 0.99));
            var uploading = Timing.Once(() => Crowd(client => Upload(address + "/uploadInfo", client)));
            // 64 clients with 20 uploads each make 1,280; if they took 2,000 ms, that is 640 a
            // second.
            yield return ("uploadsPerSecond", Connections * UploadsEach * 1000 / uploading);
        }
        // Opened only after the server is disposed. With nothing lost the store holds 200,000 +
        // 1,280 lives and the figure is 0.
        using (var store = new RankingStore(Path.Combine(crowd, RankingService.FileName)))
            yield return ("uploadsLost", CrowdedLives + Connections * UploadsEach - store.Lives);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Starts all the clients before waiting for any, and rethrows if one of them fails, which ends
    /// the benchmark.
    /// </summary>
    private static T[] Crowd<T>(Func<int, Task<T>> client) =>
        Task.WhenAll(Enumerable.Range(0, Connections).Select(client)).GetAwaiter().GetResult();

    private static void Crowd(Func<int, Task> client) => Task.WaitAll(Enumerable.Range(0, Connections).Select(client));

    private static RankingStore Filled(string folder, int lives)
    {
        // A fixed seed gives the same ages and numbers on each run, so figures from different runs
        // can be compared.
        var random = new Random(1);
        var store = new RankingStore(Path.Combine(folder, RankingService.FileName));
        // Each life has a player ID of its own, so the store is filled with as many players as
        // lives.
        store.Add(
            Enumerable
                .Range(0, lives)
                .Select(life =>
                    UploadedLife.Parse(
                        Uploads.Life(
                            $"Life {life}",
                            random.Next(18, 110),
                            random.Next(),
                            info => info.ID = $"player {life}"
                        )
                    )
                )
        );
        return store;
    }

    private static double TimeRanking(RankingStore store) =>
        Timing.Once(() => store.Top("WorthRank", RankingService.RankingLength));

    private static async Task<List<double>> AskRankings(string address, int client)
    {
        // Each client has its own WebClient, so that the crowd does not share one.
        var web = new WebClient();
        var times = new List<double>();

        // The first request of a connection also opens it.
        await web.Send(address + "/getRankInfo", [new("rankType", "AgeRank")]);
        for (var request = 0; request < RankingsEach; request++)
        {
            var start = Stopwatch.GetTimestamp();
            var reply = await web.Send(address + "/getRankInfo", [new("rankType", "WorthRank")]);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // An error reply ends the benchmark, as a quick refusal would otherwise pass for a
            // fast ranking.
            if (reply.Error != null)
                throw new InvalidOperationException(reply.Error);
        }
        return times;
    }

    private static async Task Upload(string url, int client)
    {
        var web = new WebClient();
        // A long history of 500 lines gives each upload a sizeable body.
        List<string> history = [.. Enumerable.Repeat("我跟妈妈学会了红烧肉。", 500)];
        for (var upload = 0; upload < UploadsEach; upload++)
        {
            // The name differs for each upload, while the ID stays the same for all 20 of a
            // client.
            var record = Uploads.Life(
                $"{client}-{upload}",
                change: info => (info.ID, info.HistoryRecord) = ($"crowd {client}", history)
            );
            if ((await web.Send(url, [new("tombInfo", record)])).Error is { } error)
                throw new InvalidOperationException(error);
        }
    }
}
