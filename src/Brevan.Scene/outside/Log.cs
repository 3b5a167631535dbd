namespace Brevan.Scene;

/// <summary>The debug log. Errors are faults of the program or its content: tests and the tool fail on any.</summary>
public static class Log
{
    /// <summary>Raised with the text, the stack trace (empty unless an exception) and the kind.</summary>
    public static event Action<string, string, LogKind>? Message;

    /// <summary>When off, only exceptions are reported.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Write(text, LogKind.Info);

    public static void Warning(string text) => Write(text, LogKind.Warning);

    public static void Error(string text) => Write(text, LogKind.Error);

    public static void Exception(Exception error) =>
        Message?.Invoke($"{error.GetType().Name}: {error.Message}", error.ToString(), LogKind.Exception);

    /// <summary>Runs an action; an exception from it is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(string text, LogKind kind)
    {
        if (Enabled)
            Message?.Invoke(text, "", kind);
    }
}
