namespace Brevan;

/// <summary>A sequel that waits for its year. It is saved as its place in a story and found again when needed.</summary>
public sealed class DeferredEvent
{
    public string ForestName = "";
    public int TreeIdentity;

    /// <summary>Counted among the story's sequels alone, so that rewriting its options leaves saves intact.</summary>
    public int Position;

    private Node? m_Node;

    /// <summary>For reading a save.</summary>
    public DeferredEvent() { }

    public DeferredEvent(Node node)
    {
        m_Node = node;
        if (node.Tree is { } tree)
            (ForestName, TreeIdentity, Position) = (tree.ForestName, tree.Identity, Sequels(tree).IndexOf(node));
    }

    /// <summary>Null when the content no longer has it.</summary>
    [JsonIgnore]
    public Node? Node =>
        m_Node ??= Database.GetForest(ForestName)?.Trees.Find(tree => tree.Identity == TreeIdentity) is { } story
            ? Sequels(story).ElementAtOrDefault(Position)
            : null;

    private static List<Node> Sequels(Tree tree) => [.. tree.Nodes.Where(node => node.Data.How == How.Until)];
}
