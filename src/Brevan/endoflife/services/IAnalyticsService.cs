namespace Brevan;

/// <summary>Where reports of player behaviour and of installations go.</summary>
public interface IAnalyticsService
{
    void Start(string appKey, string channel);

    /// <summary>Reports the launch to the services that attribute installations to campaigns.</summary>
    void StartAttribution(string appToken, string developerKey, string storeId);

    void Event(string eventId, string? label);
    void Event(string eventId, IReadOnlyDictionary<string, string> attributes);
}
