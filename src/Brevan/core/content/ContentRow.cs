namespace Brevan;

/// <summary>A row of a table, as far as it is the same in every language.</summary>
public sealed class ContentRow(Type type, ContentNode node, int id, ContentRow? parent)
{
    public Type Type => type;
    public ContentNode Node => node;
    public string? Key => node[ContentShape.KeyField]?.Text;
    public int Id => id;

    /// <summary>The row that this one is listed in.</summary>
    public ContentRow? Parent => parent;
    public int ParentId => parent?.Id ?? 0;
    public List<ContentRow> Children { get; } = [];
}
