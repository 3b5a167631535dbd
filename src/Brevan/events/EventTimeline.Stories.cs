namespace Brevan;

// Drawing a story and telling it. A node's results run when its dialog is queued, not when it is read.
public sealed partial class EventTimeline
{
    /// <summary>Looks at one tree of a forest and tells it if it fits the player and is new to this life.</summary>
    /// <param name="userData">The child that the tests of a story about a child are asked of.</param>
    public bool RandomForEvent(string dataBaseName, object? userData = null) =>
        TryTell(Database.GetRandomEvent(dataBaseName), userData);

    /// <summary>Tells one of the forest's trees that fit the player, whether or not this life has met it.</summary>
    public void MustRandomForEvent(string dataBaseName, object? userData = null)
    {
        if (
            Database.GetForest(dataBaseName)?.Trees.FindAll(tree => Holds(tree.Root, userData)) is
            { Count: > 0 } fitting
        )
            ProgressEvent(null, fitting.Pick().Root, AnimType.UpDown, userData);
        else
            Log.Warning($"No story of {dataBaseName} fits the player.");
    }

    /// <summary>Tells the oldest deferred sequel whose conditions now hold.</summary>
    public bool ProgressEventNodeInPool()
    {
        if (DeferredEvents.TakeDue(MeCondition) is not { } node)
            return false;
        ProgressEvent(null, node, AnimType.Scale, null);
        return true;
    }

    /// <summary>Raised for every node that is told, before its results run.</summary>
    public event Action<Node>? Told;

    /// <summary>Shows a node and runs its results.</summary>
    /// <param name="parentObj">The queued dialog that the node's own is to follow; null for the end of the queue.</param>
    public void ProgressEvent(DialogObj? parentObj, Node eventNode, AnimType type, object? userData)
    {
        // A story can still be waiting in the queue when an earlier dialog ends the life.
        if (Me.IsDead)
            return;
        Told?.Invoke(eventNode);
        ShowEvent(parentObj, eventNode, type, userData);
        ProgressResult(eventNode);
    }

    private static void ProgressResult(Node eventNode) => eventNode.Data.Results.ForEach(result => result.Invoke(null));

    private bool TryTell(Tree? tree, object? userData)
    {
        if (tree is null || Player.TriggeredEvent.Contains(tree.Identity))
            return false;
        if (!Holds(tree.Root, userData))
        {
            Log.Info($"没有随机到事件 ({tree.ForestName}: {tree.Key})");
            return false;
        }
        Player.TriggeredEvent.Add(tree.Identity);
        ProgressEvent(null, tree.Root, AnimType.UpDown, userData);
        return true;
    }

    private bool Holds(Node node, object? userData) =>
        MeCondition.CheckConditions(node.Data.ConditionMethods, userData);

    private void ShowEvent(DialogObj? parentObj, Node eventNode, AnimType type, object? userData)
    {
        var data = eventNode.Data;
        if (data.HistoryDescription != "")
            HistoryRecord.Append(data.HistoryDescription);
        AudioManager.PlayUISound(data.Audio);

        var drawn = DrawOutcomes(eventNode, userData);
        if (data.EventShowWay == ShowWay.HistoryRecord)
            drawn = [.. drawn.Take(1)];
        drawn.FindAll(IsSequel).ForEach(DeferredEvents.Add);
        drawn.RemoveAll(IsSequel);

        if (data.EventShowWay == ShowWay.Dialog)
            QueueDialog(parentObj, data, drawn, type);
        else if (drawn is [var next])
            ProgressEvent(parentObj, next, AnimType.Scale, null);

        static bool IsSequel(Node node) => node.Data.How == How.Until;
    }

    /// <summary>One child for each title that is on offer, in the order in which the titles first appear.</summary>
    private List<Node> DrawOutcomes(Node eventNode, object? userData) =>
        [
            .. eventNode
                .Children.GroupBy(child => child.Data.Title)
                .Select(group => group.Where(child => child.Data.How != How.If || Holds(child, userData)).ToList())
                .Where(outcomes => outcomes.Count > 0)
                .Select(outcomes => outcomes.Pick()),
        ];
}
