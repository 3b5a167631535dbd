namespace Brevan.Desktop;

/// <summary>Real HTTP, with a short time-out and a bound on the size of a reply.</summary>
public sealed class WebClient : IHttp
{
    private const int LargestReply = 4 << 20;

    private readonly Lazy<HttpClient> m_Client = new(() =>
        new HttpClient { Timeout = TimeSpan.FromSeconds(5), MaxResponseContentBufferSize = LargestReply }
    );

    // Even the first steps of a request (loading the stack, finding a proxy) are too slow for a frame.
    public Task<HttpReply> Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form = null) =>
        Task.Run(() => Exchange(url, form));

    private async Task<HttpReply> Exchange(string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        try
        {
            using var reply = await (
                form == null
                    ? m_Client.Value.GetAsync(url)
                    : m_Client.Value.PostAsync(url, new FormUrlEncodedContent(form))
            );
            var text = await reply.Content.ReadAsStringAsync();
            return new HttpReply(text, reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode}");
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or OperationCanceledException
                        or InvalidOperationException
                        or UriFormatException
                        or NotSupportedException
            )
        {
            return new HttpReply("", error.Message);
        }
    }
}
