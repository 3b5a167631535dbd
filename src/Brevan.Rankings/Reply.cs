namespace Brevan.Rankings;

/// <summary>The answer to a request: an HTTP status and its body, which for a refusal is one line.</summary>
/// <param name="Fault">For the server's own log: what went wrong inside, which the sender is never told.</param>
public sealed record Reply(int Status, string Text, string MediaType = "text/plain", string? Fault = null)
{
    public static Reply Ok { get; } = new(200, "ok");
    public static Reply TooLarge { get; } = new(413, "The request is larger than 2 MB.");

    public bool IsSuccess => Status == 200;

    public static Reply Json(string text) => new(200, text, "application/json");

    public static Reply Failure(Exception error) => new(500, "The server could not answer.", Fault: error.Message);
}
