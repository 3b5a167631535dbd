using System.Collections;
using System.Collections.Concurrent;

namespace Brevan;

/// <summary>Makes objects of one language from content nodes, by the names and types of their members.</summary>
public sealed partial class ContentBinder(ContentStore store, SystemLanguage language)
{
    public ContentStore Store => store;
    public SystemLanguage Language => language;

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    public object? Read(ContentNode node, Type type) => Read(node, type, parentId: 0);

    /// <inheritdoc cref="ContentStore.Try"/>
    public bool Try(Action read) => store.Try(read);

    /// <summary>Reads the items of a list; a faulty one is reported and left out.</summary>
    public List<T> ReadEach<T>(ContentNode list, Func<ContentNode, T> read)
    {
        List<T> items = [];
        foreach (var item in list.AsList())
            Try(() => items.Add(read(item)));
        return items;
    }

    public void RejectUnknown(ContentNode node, params string[] known)
    {
        foreach (var (key, _) in node.AsMap().Where(entry => !known.Contains(entry.Key.Text)))
            ReportUnknown(key, known);
    }

    public ContentRow IdOf(Type rowType, ContentNode key) => store.IdOf(rowType, key.AsText()) ?? throw key.Expected("the key of a " + rowType.Name);

    public object Bind(ContentRow row) => Record(row.Node, row.Type, row.Id, isRow: true);

    /// <param name="parentId">The id of the nearest row that the node lies in.</param>
    private object? Read(ContentNode node, Type type, int parentId)
    {
        var way = Way.Of(type);
        if (way.Reader is { } reader)
            return reader.Read(node, type, this);
        if (way.Underlying is { } underlying)
            return node.IsNull ? null : Read(node, underlying, parentId);
        if (way.Entry is { } entry)
            return Entries(node, type, entry.Key, entry.Value, parentId);
        if (way.Item is { } item)
            return Collections.Create(type, Items(node, item, parentId));
        return way.IsRecord ? Record(node, type, parentId, isRow: false) : Value(node, type);
    }

    private List<object?> Items(ContentNode list, Type type, int parentId)
    {
        if (Way.Of(type) is not { IsRecord: true, Reader: null })
            return ReadEach(list, item => Read(item, type, parentId));
        var index = 0;
        return ReadEach<object?>(list, row => Record(row, type, ContentShape.Of(type).IdAt(row, index++, parentId), isRow: true));
    }

    private IDictionary Entries(ContentNode node, Type type, Type keyType, Type valueType, int parentId)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in node.AsMap())
            Try(() => map[Read(key, keyType)!] = Read(value, valueType, parentId));
        return map;
    }

    private object Record(ContentNode node, Type type, int rowId, bool isRow)
    {
        var shape = ContentShape.Of(type);
        var entries = shape.Entries(node);
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        if (isRow)
            shape.Id?.Set(record, rowId);
        foreach (var (key, value) in entries)
        {
            if (shape.Members.TryGetValue(key.AsText(), out var member))
                Try(() => member.Set(record, member.RowType is { } rowType ? Reference(value, member.Type, rowType) : Read(value, member.Type, rowId)));
            else if (!isRow || key.Text != ContentShape.KeyField)
                ReportUnknown(key, shape.Members.Keys);
        }
        (record as IContentLoaded)?.OnLoaded();
        return record;
    }

    private object? Reference(ContentNode node, Type type, Type rowType)
    {
        if (Way.Of(type).Item is { } item)
            return Collections.Create(type, ReadEach(node, key => Reference(key, item, rowType)));
        var row = IdOf(rowType, node);
        return type == typeof(string) ? Text(row.Node["Name"] ?? throw row.Node.Expected("a row with a Name")) : row.Id;
    }

    private void ReportUnknown(ContentNode key, IEnumerable<string> known) => store.Report(key, $"unknown field {key}; expected one of {string.Join(", ", known)}");

    /// <summary>
    /// How values of a type are read, worked out once for each type: a table asks it of every value it holds, and each
    /// question goes through reflection.
    /// </summary>
    /// <param name="Reader">A reader of its own for the type.</param>
    /// <param name="Underlying">The type that a nullable one wraps.</param>
    /// <param name="Entry">The types of a dictionary's keys and values.</param>
    /// <param name="Item">The type of a collection's items.</param>
    /// <param name="IsRecord">Whether it is one of the game's own, written as a mapping of its members.</param>
    private sealed record Way(IContentReader? Reader, Type? Underlying, (Type Key, Type Value)? Entry, Type? Item, bool IsRecord)
    {
        private static readonly ConcurrentDictionary<Type, Way> s_Ways = [];

        public static Way Of(Type type) =>
            s_Ways.GetOrAdd(
                type,
                type =>
                    new(
                        ContentStore.ReaderOf(type),
                        Nullable.GetUnderlyingType(type),
                        type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments is [var key, var value] ? (key, value) : null,
                        Collections.ItemType(type),
                        ContentShape.IsRecord(type)
                    )
            );
    }
}
