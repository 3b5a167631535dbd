using System.Data.Common;
using System.Net.Sockets;

namespace Brevan.Hosting;

internal static class Program
{
    private const string Usage = "Usage: Brevan.Server --data DIR [--urls http://127.0.0.1:8080]";

    private static async Task<int> Main(string[] args)
    {
        var (data, urls) = args switch
        {
            ["--data", var folder] => (folder, "http://127.0.0.1:8080"),
            ["--data", var folder, "--urls", var addresses] => (folder, addresses),
            ["--urls", var addresses, "--data", var folder] => (folder, addresses),
            _ => ("", ""),
        };
        if (data == "" || urls == "")
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            using var server = GameServer.Start(data, urls);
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
