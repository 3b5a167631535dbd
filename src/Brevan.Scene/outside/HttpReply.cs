namespace Brevan.Scene;

/// <summary>The body of a reply, or why there is none.</summary>
public sealed record HttpReply(string Text, string? Error = null);
