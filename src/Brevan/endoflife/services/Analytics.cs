namespace Brevan;

/// <summary>Sends an analytics event at once. For those counted over a life see <see cref="AnalyticsData"/>.</summary>
public static class Analytics
{
    private static IAnalyticsService Service => PhoneServices.Instance.Analytics;

    public static void Event(string eventId, string? label = null) => Service.Event(eventId, label);

    public static void Event(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Service.Event(eventId, attributes);

    /// <summary>Reports what the player made of an advert that was offered.</summary>
    public static void Advert(string label) => Event("AdverCount", label);
}
