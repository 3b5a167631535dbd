using Brevan.Rankings;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brevan.Hosting;

/// <summary>Serves a <see cref="RankingService"/> over HTTP, and bounds how many lives one address uploads an hour.</summary>
public sealed class GameServer : IDisposable
{
    /// <summary>A player finishes a life in some minutes at the quickest.</summary>
    public const int DefaultUploadsPerHour = 60;

    private readonly RankingService m_Service;
    private readonly WebApplication m_App;
    private readonly UploadLimit m_Limit;

    private GameServer(string folder, string urls, int uploadsPerHour, TimeProvider clock)
    {
        m_Service = new RankingService(folder);
        m_Limit = new UploadLimit(uploadsPerHour, clock);

        // The empty builder reads no settings from the environment, which could open the server to the network.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = RankingService.LargestRequest)
            .UseUrls(urls);
        builder
            .Logging.AddSimpleConsole()
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        m_App = builder.Build();
        m_App.Run(Serve);
    }

    /// <summary>Where it listens, with the port that was found for a port of 0.</summary>
    public IEnumerable<string> Addresses => m_App.Urls;

    /// <param name="folder">Holds the database; made when missing.</param>
    /// <param name="urls">Addresses to listen on, parted by ";".</param>
    /// <param name="uploadsPerHour">How many uploads one address may make in an hour of the clock.</param>
    public static GameServer Start(
        string folder,
        string urls = "http://127.0.0.1:0",
        int uploadsPerHour = DefaultUploadsPerHour,
        TimeProvider? clock = null
    )
    {
        Directory.CreateDirectory(folder);
        var server = new GameServer(folder, urls, uploadsPerHour, clock ?? TimeProvider.System);
        server.m_Service.Open();
        server.m_App.Start();
        return server;
    }

    public Task WaitForShutdown() => m_App.WaitForShutdownAsync();

    public void Dispose()
    {
        m_App.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)m_App).Dispose();
        m_Service.Dispose();
    }

    private async Task Serve(HttpContext context)
    {
        var reply = await Answer(context.Request);
        if (reply.Status >= 500)
            m_App.Logger.LogError("{Path} failed: {Reason}", context.Request.Path, reply.Fault ?? reply.Text);
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = $"{reply.MediaType}; charset=utf-8";
        await context.Response.WriteAsync(reply.IsSuccess ? reply.Text : reply.Text + "\n");
    }

    private async Task<Reply> Answer(HttpRequest request)
    {
        var path = request.Path.Value ?? "";
        if (!HttpMethods.IsPost(request.Method))
            return m_Service.Answer(path, null);
        if (path == "/uploadInfo" && !m_Limit.Admits(request.HttpContext.Connection.RemoteIpAddress))
            return UploadLimit.Refusal;
        try
        {
            var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
            return m_Service.Answer(
                path,
                [.. form.Select(field => KeyValuePair.Create(field.Key, field.Value[0] ?? ""))]
            );
        }
        catch (BadHttpRequestException error) when (error.StatusCode == Reply.TooLarge.Status)
        {
            return Reply.TooLarge;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or NotSupportedException)
        {
            return new Reply(400, "The body is not a readable form.");
        }
    }
}
