namespace Brevan;

/// <summary>Forgets all process-wide state, so that one process can run many games, each as if it were the first.</summary>
public static class SingleInstances
{
    private static readonly List<Action> s_Resets = [];

    /// <summary>Has <paramref name="reset"/> run at every <see cref="DiscardAll"/>. Call it from a static constructor.</summary>
    public static void OnDiscard(Action reset)
    {
        lock (s_Resets)
        {
            if (!s_Resets.Contains(reset))
                s_Resets.Add(reset);
        }
    }

    public static void DiscardAll()
    {
        Action[] resets;
        lock (s_Resets)
            resets = [.. s_Resets];
        foreach (var reset in resets)
            reset();
    }
}
