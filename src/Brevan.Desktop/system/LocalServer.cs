using Brevan.Rankings;

namespace Brevan.Desktop;

/// <summary>
/// Stands in for the game server when no address is set: a request to a bare path is answered in this process, and
/// only one to a full address goes to the web.
/// </summary>
/// <param name="folder">Where the rankings are kept. Null keeps them in memory and answers at once, so that a game without a window repeats exactly.</param>
public sealed class LocalServer(string? folder) : IHttp, IDisposable
{
    /// <summary>Enough for the parting log-out to leave; a slow server is not waited for.</summary>
    private static readonly TimeSpan s_Parting = TimeSpan.FromMilliseconds(100);

    private readonly RankingService m_Service = Serving(folder);

    // Made at the first request to the web, as making it loads the HTTP library, which most games never need.
    private readonly Lazy<WebClient> m_Web = new(() => new WebClient());
    private Task m_LastLocal = Task.CompletedTask;
    private Task m_LastRemote = Task.CompletedTask;

    public Task<HttpReply> Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form = null)
    {
        if (!url.StartsWith('/'))
            return (Task<HttpReply>)(m_LastRemote = m_Web.Value.Send(url, form));
        if (folder == null)
            return Task.FromResult(Answer(url, form));

        // One after another, so that a ranking holds the life uploaded just before it.
        return (Task<HttpReply>)(m_LastLocal = m_LastLocal.ContinueWith(_ => Answer(url, form), TaskScheduler.Default));
    }

    /// <summary>Finishes what is being stored on this machine.</summary>
    public void Dispose()
    {
        Task.WaitAny([m_LastRemote], s_Parting);
        m_LastLocal.Wait();
        m_Service.Dispose();
    }

    /// <summary>The player's own rankings: a damaged file is kept aside, and they are told, as for a damaged save.</summary>
    private static RankingService Serving(string? folder)
    {
        var service = new RankingService(folder, setAsideDamaged: true);
        service.DamagedSetAside += () => LocalSave.Report(SaveTrouble.RankingsStartedAfresh);
        return service;
    }

    private HttpReply Answer(string path, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        try
        {
            var reply = m_Service.Answer(path, form);
            return new HttpReply(reply.Text, reply.IsSuccess ? null : $"{reply.Status} {reply.Text}");
        }
        catch (Exception error) when (error is TypeInitializationException or DllNotFoundException)
        {
            // The game plays on where the database's native library does not load.
            return new HttpReply("", error.Message);
        }
    }
}
