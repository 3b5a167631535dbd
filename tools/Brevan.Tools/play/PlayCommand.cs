using System.Diagnostics;
using System.Text.Json;

namespace Brevan.Tools;

/// <summary>Plays whole lives with no window, by pressing the real buttons.</summary>
public sealed class PlayCommand : ICommand
{
    /// <summary>Has a worker process print one report a line in place of the summary.</summary>
    private const string Worker = "--worker";
    private const int FewestLivesForAWorker = 25;

    public string Name => "play";

    public string Usage =>
        "--lives N --seed S [--language L] [--style steady|wild] [--adult] [--data DIR] [--until-age A] [--generations G] [--history] [--unseen] [--jobs J] [--warm]"
        + ": plays lives by pressing the real buttons; --warm reads all the content first, as the program does.";

    public bool Run(Arguments arguments)
    {
        var (lives, seed) = (arguments.Number("--lives", 1), arguments.Number("--seed", 1));
        if (lives < 1)
            throw new UsageException("--lives needs at least 1.");
        var options = new PlayOptions(
            arguments.Choice("--style", PlayStyle.Steady),
            arguments.Choice("--language", SystemLanguage.ChineseSimplified),
            arguments.Has("--adult")
        )
        {
            Data = arguments.Text("--data"),
            UntilAge = arguments.Number("--until-age", int.MaxValue),
            Generations = arguments.Number("--generations", 1),
            History = arguments.Has("--history"),
        };

        // As the program does, for a fair measure of its memory.
        if (arguments.Has("--warm"))
            HeadlessGame.Content.Warm(options.Language);

        // Lives that share a run do not share their saves.
        var played = Enumerable
            .Range(seed, lives)
            .Select(each =>
                Lifetime.Play(
                    each,
                    options.Data == null || (lives == 1 && !arguments.Has(Worker))
                        ? options
                        : options with
                        {
                            Data = Path.Combine(options.Data, $"{each}"),
                        }
                )
            );
        if (arguments.Has(Worker))
        {
            foreach (var report in played)
                Console.WriteLine(JsonSerializer.Serialize(report, LifeReportJson.Default.LifeReport));
            return true;
        }

        var jobs = Math.Min(arguments.Number("--jobs", Environment.ProcessorCount), lives / FewestLivesForAWorker);
        var summary = new PlaySummary(jobs > 1 ? PlayInWorkers(seed, lives, jobs) : [.. played]);
        arguments.Print(summary, summary.Describe(arguments.Has("--unseen")));
        return summary is { Errors: 0, Stuck: 0, Untranslated: 0 };
    }

    /// <summary>One process holds one game at a time, so many lives are shared out among copies of this one.</summary>
    private static List<LifeReport> PlayInWorkers(int seed, int lives, int jobs)
    {
        var shares = Enumerable.Range(seed, lives).Chunk((lives + jobs - 1) / jobs);
        var workers = shares.Select(share => Task.Run(() => RunWorker(share))).ToList();
        return [.. workers.SelectMany(worker => worker.Result)];
    }

    private static async Task<List<LifeReport>> RunWorker(int[] seeds)
    {
        // The first of a repeated option counts, so the worker's own share goes ahead of this run's options.
        var own = Environment.GetCommandLineArgs();
        string[] words = [own[0], "play", Worker, "--seed", $"{seeds[0]}", "--lives", $"{seeds.Length}", .. own[2..]];
        using var worker = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var reports = new List<LifeReport>();
        while (await worker.StandardOutput.ReadLineAsync() is { } line)
            reports.Add(JsonSerializer.Deserialize(line, LifeReportJson.Default.LifeReport)!);
        if (reports.Count < seeds.Length)
            reports.Add(new LifeReport(seeds[reports.Count]) { Errors = ["The process died."] });
        return reports;
    }
}
