namespace Brevan;

/// <summary>One story. The conditions of its root decide whether it can be drawn.</summary>
public sealed class Tree
{
    public Tree(string forestName, string key, Node root)
    {
        ForestName = forestName;
        Key = key;
        Identity = IdentityOf(key);
        Root = root;
        Nodes = [.. root.SelfAndDescendants()];
        foreach (var node in Nodes)
            node.Tree = this;
    }

    public string ForestName { get; }

    /// <summary>The id that its writer gave it.</summary>
    public string Key { get; }

    /// <summary>What saves know the story by: the same in every run and every language.</summary>
    public int Identity { get; }

    public Node Root { get; }
    public IReadOnlyList<Node> Nodes { get; }

    /// <summary>FNV-1a, since the platform's own text hash differs from run to run.</summary>
    public static int IdentityOf(string key) =>
        unchecked((int)key.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u));
}
