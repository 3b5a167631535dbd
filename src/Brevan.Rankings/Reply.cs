namespace Brevan.Rankings;

/// <summary>The answer to a request: an HTTP status and its body, which for a refusal is one line.</summary>
public sealed record Reply(int Status, string Text, string MediaType = "text/plain")
{
    public static Reply Ok { get; } = new(200, "ok");
    public static Reply TooLarge { get; } = new(413, "The request is larger than 2 MB.");

    public bool IsSuccess => Status == 200;

    public static Reply Json(string text) => new(200, text, "application/json");
}
