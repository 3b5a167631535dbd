using System.Runtime;

namespace Brevan;

/// <summary>The program's memory, which the collector keeps hold of once it has taken it unless told otherwise.</summary>
public static class Memory
{
    /// <summary>Collects everything and hands the room that is left free back to the system. Takes a few milliseconds.</summary>
    public static void GiveBack() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Leaves the collector idle until <see cref="Release"/> or until that many bytes more are made, whichever comes
    /// first. Meant for a start, when nearly everything made is kept, so that a collection would only copy it.
    /// </summary>
    public static void Hold(long bytes)
    {
        try
        {
            GC.TryStartNoGCRegion(bytes);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than this collector can set aside: it goes on collecting as usual.
        }
    }

    /// <summary>Lets the collector work again after <see cref="Hold"/>.</summary>
    public static void Release()
    {
        // Making more than was held for ends the hold by itself.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
    }
}
