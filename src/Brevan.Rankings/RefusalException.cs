namespace Brevan.Rankings;

/// <summary>A request is at fault. The message is the line that its sender reads, and never quotes the request.</summary>
internal sealed class RefusalException(string message, int status = 400) : Exception(message)
{
    public Reply Reply => new(status, Message);
}
