/*
 * Passes a log line on to LogHelper, which records errors and exceptions.
 */
namespace Brevan;

public static partial class AppConfigure
{
    static partial void CopyToHistory(string text, string stackTrace, LogKind kind) =>
        LogHelper.OnLogMessage(text, stackTrace, kind);
}
