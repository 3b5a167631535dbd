/*
 * Tallies events in memory, plain ones by id and labelled ones by id and label, until Push sends
 * each id once with its totals. Push does not clear the tallies, so each life needs its own
 * instance.
 */
namespace Brevan;

/// <summary>Events counted over one life and sent together at its end. The counts are not saved.</summary>
public sealed class AnalyticsData
{
    private readonly CountDictionary m_EventDataDictionary = [];
    private readonly Dictionary<string, CountDictionary> m_DoubleLookEventDataDictionary = [];

    public void Event(string eventId) => m_EventDataDictionary.Plus(eventId);

    public void Event(string eventId, string label)
    {
        // Adds an empty tally only for a new id, so earlier labels survive and the lookup below
        // cannot fail.
        m_DoubleLookEventDataDictionary.TryAdd(eventId, []);
        m_DoubleLookEventDataDictionary[eventId].Plus(label);
    }

    public void Push()
    {
        foreach (var (eventId, count) in m_EventDataDictionary)
            Analytics.Event(eventId, $"{count}");
        foreach (var (eventId, counts) in m_DoubleLookEventDataDictionary)
            Analytics.Event(eventId, counts.ToDictionary(entry => entry.Key, entry => $"{entry.Value}"));
    }
}
