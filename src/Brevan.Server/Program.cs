/*
 * Runs the ranking server from the command line until it is shut down. Main gathers the options in
 * pairs, checks them, then starts a GameServer and waits on it. The exit code is 0 after a
 * shutdown, 2 for bad arguments and 1 for one of the caught exceptions.
 */
using System.Data.Common;
using System.Net.Sockets;

namespace Brevan.Hosting;

internal static class Program
{
    private const string Usage =
        "Usage: Brevan.Server --data DIR [--urls http://127.0.0.1:8080] [--uploads-per-hour 60]";

    private static async Task<int> Main(string[] args)
    {
        var options = new Dictionary<string, string> { ["--urls"] = "http://127.0.0.1:8080" };
        // Later pairs overwrite earlier ones and the default address. A last argument without a
        // partner is not read here, but makes the count odd, which fails the check below.
        for (var index = 0; index + 1 < args.Length; index += 2)
            options[args[index]] = args[index + 1];
        var known =
            args.Length % 2 == 0 && options.Keys.All(key => key is "--data" or "--urls" or "--uploads-per-hour");
        var perHour = GameServer.DefaultUploadsPerHour;
        // Without the option perHour keeps its default; with it, TryParse overwrites perHour, so
        // "0" parses and is then refused by the last test.
        if (
            !known
            || options.GetValueOrDefault("--data") is not { Length: > 0 } data
            || options["--urls"] is not { Length: > 0 } urls
            || (options.TryGetValue("--uploads-per-hour", out var limit) && !int.TryParse(limit, out perHour))
            || perHour < 1
        )
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            using var server = GameServer.Start(data, urls, perHour);
            // The addresses are read after the start, so a port of 0 shows as the port that was
            // found.
            Console.WriteLine($"Serving {Path.GetFullPath(data)} on {string.Join(", ", server.Addresses)}");
            await server.WaitForShutdown();
            return 0;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or DbException
                        or SocketException
                        or FormatException
                        or ArgumentException
                        or InvalidOperationException
            )
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
