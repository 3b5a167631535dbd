namespace Brevan.Desktop;

/// <summary>The game cannot start; the message is one sentence for the player.</summary>
public sealed class StartException(string message) : Exception(message);
