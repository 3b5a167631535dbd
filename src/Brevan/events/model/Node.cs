namespace Brevan;

/// <summary>One step of a story, with the options and outcomes that follow it.</summary>
public sealed class Node(Event data)
{
    public Event Data { get; } = data;

    /// <summary>Children of one title are alternative outcomes of one option; a likelier one stands here repeatedly.</summary>
    public List<Node> Children { get; } = [];

    public Node? Parent { get; private set; }

    /// <summary>The story that this node is part of.</summary>
    public Tree? Tree { get; internal set; }

    /// <summary>Where it was written, for reports on the content: the place alone, so that the parsed file can go.</summary>
    public ContentNode? Source { get; init; }

    public void Add(Node child, int weight = 1)
    {
        child.Parent = this;
        Children.AddRange(Enumerable.Repeat(child, weight));
    }

    /// <summary>This node and everything beneath it, each once, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        Children.Distinct().SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
