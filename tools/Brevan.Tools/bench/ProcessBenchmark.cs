using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Brevan.Desktop;

namespace Brevan.Tools;

/// <summary>
/// The published program beside an empty window of the same libraries: launch, memory and idling. It publishes both,
/// which needs bash, and opens them on the display, or on SDL's dummy one when there is none.
/// </summary>
public sealed class ProcessBenchmark : IBenchmark
{
    private const int Launches = 7;
    private const int Lives = 20;

    /// <summary>The program collects garbage in the pauses it makes; the tool, unless told, alongside.</summary>
    private const string ProgramsCollector = "DOTNET_gcConcurrent";

    private static readonly TimeSpan s_Rest = TimeSpan.FromSeconds(5);

    public IEnumerable<(string, double)> Run()
    {
        var (game, empty) = (Publish("src/Brevan.Desktop"), Publish("tools/Brevan.EmptyWindow"));
        var (gameMs, emptyMs) = (new List<double>(), new List<double>());
        for (var launch = 0; launch < Launches; launch++)
        {
            Launch(game, (_, ms) => gameMs.Add(ms));
            Launch(empty, (_, ms) => emptyMs.Add(ms));
        }
        var (start, emptyStart) = (Timing.Percentile(gameMs, 0.5), Timing.Percentile(emptyMs, 0.5));
        yield return ("launchMs", start);
        yield return ("emptyLaunchMs", emptyStart);
        yield return ("launchRatio", start / emptyStart);

        double memory = 0,
            emptyMemory = 0,
            idle = 0;
        Launch(empty, (process, _) => emptyMemory = Rest(process).Mb);
        Launch(game, (process, _) => (memory, idle) = Rest(process));
        yield return ("memoryAtStartMb", memory);
        yield return ("emptyMemoryMb", emptyMemory);
        yield return ("memoryAtStartRatio", memory / emptyMemory);
        yield return ("idlePercentOfACore", idle);

        var tool = Publish("tools/Brevan.Tools");
        var (lives, made) = MemoryOverLives(tool);
        yield return ($"memoryAfter{Lives}LivesMb", lives[^1]);
        yield return ($"memoryAfter{Lives}LivesRatio", lives[^1] / emptyMemory);
        yield return ("memoryGrowthFrom5thLifeMb", lives[^1] - lives[4]);
        // Of that, what the program made rather than read from its files, such as code first run by a later life.
        if (made.Count == Lives)
            yield return ("madeMemoryGrowthFrom5thLifeMb", made[^1] - made[4]);

        // The first years of a run, a first reading of the stories, and a screen painted only a few times, are slower
        // where code is compiled as it runs, which the program's is not.
        string[] published =
        [
            nameof(YearBenchmark),
            nameof(PanelBenchmark),
            nameof(ContentBenchmark),
            nameof(FrameBenchmark),
        ];
        foreach (var benchmark in published)
        foreach (var (name, value) in Published(tool, benchmark))
            yield return ("published " + name, value);
    }

    private static Dictionary<string, double> Published(string tool, string benchmark)
    {
        var start = new ProcessStartInfo(tool, ["bench", "--only", benchmark, "--json"])
        {
            RedirectStandardOutput = true,
            Environment = { [ProgramsCollector] = "0" },
        };
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return JsonSerializer.Deserialize<Dictionary<string, double>>(printed)
            ?? throw new InvalidOperationException($"{benchmark} printed nothing.");
    }

    /// <summary>
    /// The memory after each life of this tool, published as the program is and run with its settings, which reads
    /// all the content and then plays one life after another. It holds the whole game and this tool besides. Where the
    /// system tells, also the part of it that is no file's: the collector's heap, the native heaps and the stacks.
    /// </summary>
    private static (List<double> Resident, List<double> Made) MemoryOverLives(string tool)
    {
        var playing = new ProcessStartInfo(tool, ["play", "--worker", "--warm", "--lives", $"{Lives}", "--seed", "1"])
        {
            RedirectStandardOutput = true,
            Environment = { [ProgramsCollector] = "0" },
        };
        using var process = Process.Start(playing)!;
        var (after, made) = (new List<double>(), new List<double>());
        while (process.StandardOutput.ReadLine() != null)
        {
            process.Refresh();
            after.Add(process.WorkingSet64 / 1e6);
            if (Anonymous(process) is { } anonymous)
                made.Add(anonymous);
        }
        process.WaitForExit();
        return after.Count == Lives
            ? (after, made)
            : throw new InvalidOperationException("The lives were not all played.");
    }

    /// <summary>The resident memory that backs no file, in MB; null where the system does not say.</summary>
    private static double? Anonymous(Process process)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
                if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / 1e6;
        }
        catch (IOException)
        {
            // No such file here, or the process has just ended.
        }
        return null;
    }

    private static (double Mb, double CpuPercent) Rest(Process process)
    {
        Thread.Sleep(s_Rest);
        var before = process.TotalProcessorTime;
        Thread.Sleep(s_Rest);
        process.Refresh();
        return (process.WorkingSet64 / 1e6, (process.TotalProcessorTime - before) / s_Rest * 100);
    }

    private static string Publish(string project)
    {
        var name = Path.GetFileName(project);
        var output = Path.Combine(Repository.Root, "artifacts", "bench", name);
        var runtime = RuntimeInformation.RuntimeIdentifier;
        var script = new ProcessStartInfo("bash", ["tools/publish.sh", runtime])
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
            Environment = { ["PROJECT"] = project, ["OUT"] = output },
        };
        using var publishing = Process.Start(script)!;
        var printed = publishing.StandardOutput.ReadToEnd();
        publishing.WaitForExit();
        return publishing.ExitCode == 0
            ? Path.Combine(output, runtime, name)
            : throw new InvalidOperationException(printed);
    }

    /// <summary>Starts a program on a fresh data directory, and hands it over with the time until it was ready.</summary>
    private static void Launch(string program, Action<Process, double> whenReady)
    {
        var data = Directory.CreateTempSubdirectory("brevan-bench");
        var log = Path.Combine(data.FullName, "Brevan.log");
        var start = new ProcessStartInfo(program, ["--data", data.FullName]);
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            start.Environment["SDL_VIDEO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        while (!File.Exists(log) || !ReadShared(log).Contains(Window.ReadyLine))
        {
            if (process.WaitForExit(2))
                throw new InvalidOperationException($"{program} ended before it was ready.");
        }
        whenReady(process, clock.Elapsed.TotalMilliseconds);
        process.Kill();
        process.WaitForExit();
        data.Delete(recursive: true);
    }

    private static string ReadShared(string file)
    {
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
