namespace Brevan;

/// <summary>The program's memory, which the collector keeps hold of once it has taken it unless told otherwise.</summary>
public static class Memory
{
    /// <summary>Collects everything and hands the room that is left free back to the system. Takes a few milliseconds.</summary>
    public static void GiveBack() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
