namespace Brevan;

/// <summary>The sequels that this life has earned and not yet met, oldest first. Saved as a record of its own.</summary>
[StartsEmpty]
public sealed class DeferredEvents : Singleton<DeferredEvents>
{
    public const string RecordName = nameof(DeferredEvents);

    public List<DeferredEvent> Pool = [];

    private DeferredEvents() { }

    /// <summary>Every new, continued or replayed life starts with this.</summary>
    public static void Clear() => Instance.Pool = [];

    public static void Add(Node node) => Instance.Pool.Add(new DeferredEvent(node));

    /// <summary>Removes and returns the oldest sequel whose conditions hold.</summary>
    public static Node? TakeDue(Condition player)
    {
        var due = Instance.Pool.Find(entry =>
            entry.Node is { } node && player.CheckConditions(node.Data.ConditionMethods)
        );
        if (due is not null)
            Instance.Pool.Remove(due);
        return due?.Node;
    }
}
