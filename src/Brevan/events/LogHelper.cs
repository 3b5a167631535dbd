namespace Brevan;

/// <summary>A debugging aid: copies errors into the life's history while the settings' log switch is on.</summary>
public static class LogHelper
{
    public static void OnLogMessage(string condition, string stackTrace, LogKind kind)
    {
        if (kind is LogKind.Error or LogKind.Exception)
            HistoryRecord.Append("<color=red>{0} {1} {2}</color>", Host.Current.Now, condition, stackTrace);
    }
}
