namespace Brevan;

/// <summary>Analytics on a desktop: everything goes to the local log and nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public void Start(string appKey, string channel) => Write($"started for {channel}");

    public void StartAttribution(string appToken, string developerKey, string storeId) => Write("launch attributed");

    public void Event(string eventId, string? label) => Write(label is null ? eventId : $"{eventId} {label}");

    public void Event(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Event(eventId, string.Join(' ', attributes.Select(entry => $"{entry.Key}={entry.Value}")));

    private static void Write(string text) => Log.Info($"Analytics: {text}");
}
