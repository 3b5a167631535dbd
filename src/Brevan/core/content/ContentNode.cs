namespace Brevan;

/// <summary>A scalar, list or mapping of a content file, with its place. Nodes are shared and never change.</summary>
public sealed class ContentNode(string file, int line, int column = 0)
{
    // The text, the items or the entries, whichever this holds, in one field: the content is some 200,000 nodes.
    private readonly object? m_Value;

    /// <summary>Relative to the content folder.</summary>
    public string File => file;
    public int Line => line;

    /// <summary>Counted from 1; 0 when the place is known only by its line.</summary>
    public int Column => column;

    public string? Text
    {
        get => m_Value as string;
        init => m_Value = value;
    }

    public IReadOnlyList<ContentNode>? Items
    {
        get => m_Value as IReadOnlyList<ContentNode>;
        init => m_Value = value;
    }

    public IReadOnlyList<(ContentNode Key, ContentNode Value)>? Entries
    {
        get => m_Value as IReadOnlyList<(ContentNode Key, ContentNode Value)>;
        init => m_Value = value;
    }

    /// <summary>Nothing was written.</summary>
    public bool IsNull => Text is null && Items is null && Entries is null;

    /// <summary>The value under a key; null when this is no mapping or lacks the key.</summary>
    public ContentNode? this[string key] => Entries?.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public string AsText() => Text ?? throw Expected("a single value");

    public IReadOnlyList<ContentNode> AsList() => Items ?? (IsNull ? [] : throw Expected("a list"));

    public IReadOnlyList<(ContentNode Key, ContentNode Value)> AsMap() => Entries ?? (IsNull ? [] : throw Expected("a mapping"));

    /// <summary>This node and all values beneath it.</summary>
    public IEnumerable<ContentNode> Tree() => (Items ?? Entries?.Select(entry => entry.Value) ?? []).SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>A node that holds only this one's place, for what must say where it was written and need not keep the rest.</summary>
    public ContentNode Place() => new(file, line, column);

    public ContentException Error(string message) => new(new ContentProblem(File, Line, message) { Column = Column });

    public ContentException Expected(string what) => Error($"expected {what}, found {this}");

    public override string ToString() =>
        Text != null ? $"\"{Text}\""
        : Items != null ? $"a list of {Items.Count}"
        : Entries != null ? "a mapping"
        : "nothing";
}
