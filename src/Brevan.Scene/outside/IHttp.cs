namespace Brevan.Scene;

/// <summary>Web requests. They run off the main thread; the game polls the task once a frame.</summary>
public interface IHttp
{
    /// <summary>Posts the form, or sends a GET when there is none. A failure is a reply, never an exception.</summary>
    Task<HttpReply> Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form = null);
}
