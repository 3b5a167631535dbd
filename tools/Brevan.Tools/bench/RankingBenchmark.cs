using Brevan.Desktop;
using Brevan.Hosting;
using Brevan.Rankings;

namespace Brevan.Tools;

/// <summary>What a ranking costs as the stored lives grow, and whether a crowd of uploads all arrive.</summary>
public sealed class RankingBenchmark : IBenchmark
{
    private const int Clients = 50;
    private const int UploadsEach = 20;

    public IEnumerable<(string, double)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("brevan-bench");
        using (var few = Filled(folder.CreateSubdirectory("few").FullName, 1_000))
        using (var many = Filled(folder.CreateSubdirectory("many").FullName, 100_000))
        {
            // Taken in turns, so that a busy machine slows both alike.
            var times = Enumerable
                .Range(0, 2000)
                .Select(_ => (Few: TimeRanking(few), Many: TimeRanking(many)))
                .ToList();
            var small = Timing.Percentile(times.ConvertAll(time => time.Few), 0.5);
            var large = Timing.Percentile(times.ConvertAll(time => time.Many), 0.5);
            yield return ("rankingOf1000Ms", small);
            yield return ("rankingOf100000Ms", large);
            yield return ("rankingRatio", large / small);
        }

        var crowd = folder.CreateSubdirectory("crowd").FullName;
        using (var server = GameServer.Start(crowd))
        {
            var url = server.Addresses.Single() + "/uploadInfo";
            var uploading = Timing.Once(() =>
                Task.WaitAll(Enumerable.Range(0, Clients).Select(client => Upload(url, client)))
            );
            yield return ("uploadsPerSecond", Clients * UploadsEach * 1000 / uploading);
        }
        using (var store = new RankingStore(Path.Combine(crowd, RankingService.FileName)))
            yield return (
                "uploadsLost",
                Clients * UploadsEach - store.Top("AgeRank", int.MaxValue).DistinctBy(row => row.Name).Count()
            );
        folder.Delete(recursive: true);
    }

    private static RankingService Filled(string folder, int lives)
    {
        var random = new Random(1);
        using (var store = new RankingStore(Path.Combine(folder, RankingService.FileName)))
            store.Add(
                Enumerable
                    .Range(0, lives)
                    .Select(life =>
                        UploadedLife.Parse(Uploads.Life($"Life {life}", random.Next(18, 110), random.Next()))
                    )
            );
        return new RankingService(folder);
    }

    private static double TimeRanking(RankingService service) =>
        Timing.Once(() =>
        {
            if (service.Post("/getRankInfo", "rankType", "WorthRank") is { IsSuccess: false } refusal)
                throw new InvalidOperationException(refusal.Text);
        });

    private static async Task Upload(string url, int client)
    {
        var web = new WebClient();
        List<string> history = [.. Enumerable.Repeat("我跟妈妈学会了红烧肉。", 500)];
        for (var upload = 0; upload < UploadsEach; upload++)
            await web.Send(
                url,
                [new("tombInfo", Uploads.Life($"{client}-{upload}", change: info => info.HistoryRecord = history))]
            );
    }
}
