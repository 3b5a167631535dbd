using System.Net;
using Brevan.Rankings;

namespace Brevan.Hosting;

/// <summary>
/// Counts the uploads of each address over the present hour of the clock, and refuses those past the limit. An hour's
/// counts are dropped when the next begins, so the table never outgrows one hour's senders.
/// </summary>
internal sealed class UploadLimit(int perHour, TimeProvider clock)
{
    public static readonly Reply Refusal = new(429, "Too many uploads from this address; try again in an hour.");

    private readonly Lock m_Lock = new();
    private readonly Dictionary<IPAddress, int> m_Counts = [];
    private long m_Hour = -1;

    public bool Admits(IPAddress? sender)
    {
        var hour = clock.GetUtcNow().ToUnixTimeSeconds() / 3600;
        var key = sender is { IsIPv4MappedToIPv6: true } ? sender.MapToIPv4() : sender ?? IPAddress.None;
        lock (m_Lock)
        {
            if (hour != m_Hour)
            {
                m_Hour = hour;
                m_Counts.Clear();
            }
            var count = m_Counts.GetValueOrDefault(key);
            if (count >= perHour)
                return false;
            m_Counts[key] = count + 1;
            return true;
        }
    }
}
