using Brevan.Desktop;

namespace Brevan.Tools;

/// <summary>The game server in memory, with a note of what was sent to it.</summary>
public sealed class HeadlessHttp : IHttp, IDisposable
{
    private readonly LocalServer m_Server = new(folder: null);

    /// <summary>Each request as "address field=value&amp;field=value".</summary>
    public List<string> Sent { get; } = [];

    /// <summary>Replies to give in the server's place, by address.</summary>
    public Dictionary<string, Task<HttpReply>> Staged { get; } = [];

    public Task<HttpReply> Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form = null)
    {
        Sent.Add(form == null ? url : $"{url} {string.Join('&', form.Select(field => $"{field.Key}={field.Value}"))}");
        return Staged.GetValueOrDefault(url) ?? m_Server.Send(url, form);
    }

    public void Dispose() => m_Server.Dispose();
}
