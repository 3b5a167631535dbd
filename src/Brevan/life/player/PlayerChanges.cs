namespace Brevan;

/// <summary>What of the player has changed, for the screens that show it.</summary>
public enum PlayerChange
{
    Happiness,
    Health,
    IQ,
    Looks,
    EQ,
    Moral,
    Money,
    Age,
    Occupation,

    /// <summary>A new life or heir: the bars take their first colours again.</summary>
    Life,

    /// <summary>Anything may have changed: every display of the player is shown afresh.</summary>
    Everything,
}

/// <summary>The one signal through which the rules tell the screens that the player changed. Screens listen; rules never call them to refresh.</summary>
public static class PlayerChanges
{
    private static Action<PlayerChange>? s_Listeners;

    static PlayerChanges() => SingleInstances.OnDiscard(() => s_Listeners = null);

    public static event Action<PlayerChange> Changed
    {
        add => s_Listeners += value;
        remove => s_Listeners -= value;
    }

    public static void Raise(PlayerChange change) => s_Listeners?.Invoke(change);
}
