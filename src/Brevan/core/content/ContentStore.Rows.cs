/*
 * Walks the parsed nodes of the table files in step with the classes they are written for, and
 * notes each row with its id and parent. Index asks CanHold which files could contain a kind, then
 * takes those rows from RowsIn, which runs Collect over a file once. Both results are cached in
 * the store, so their lists are shared and callers must not change them.
 */
namespace Brevan;

// The index of rows. It reads the files without binding them, so a table can name its own rows.
public sealed partial class ContentStore
{
    /// <summary>The rows of a kind, in the order written.</summary>
    public IReadOnlyList<ContentRow> Rows(Type rowType) => Index(rowType).Rows;

    public ContentRow? IdOf(Type rowType, string key) => Index(rowType).ByKey.GetValueOrDefault(key);

    /// <summary>The class of a table's file, which lies in the namespace of <paramref name="neighbour"/>.</summary>
    internal static Type? TableType(string file, Type neighbour) => neighbour.Assembly.GetType($"{neighbour.Namespace}.{Path.GetFileNameWithoutExtension(file)}");

    /// <summary>The rows of all kinds in a table.</summary>
    internal List<ContentRow> RowsIn(string file, Type table) =>
        Cached("rows in " + file, () =>
        {
            List<ContentRow> rows = [];
            if (Parse(file) is { } root)
                Collect(root, table, null, rows);
            // Repeats are looked for within one file and one exact type. They stay in the list,
            // and the first is not reported.
            foreach (var repeat in rows.Where(row => row.Key != null).GroupBy(row => (row.Type, row.Key)).SelectMany(same => same.Skip(1)))
                Report(repeat.Node, $"another {repeat.Type.Name} has the key \"{repeat.Key}\"");
            return rows;
        });

    private RowIndex Index(Type rowType) =>
        Cached("rows of " + rowType.FullName, () =>
        {
            List<ContentRow> rows =
            [
                .. from file in Files(TableSource.Folder)
                let table = TableType(file, rowType)
                where table != null && CanHold(table, rowType, [])
                from row in RowsIn(file, table)
                where row.Type.IsAssignableTo(rowType)
                select row,
            ];
            // A key keeps its first row in file order, as ToDictionary would throw on a repeat.
            return new RowIndex(rows, rows.Where(row => row.Key != null).DistinctBy(row => row.Key).ToDictionary(row => row.Key!));
        });

    private bool IsBoundByMember(Type type) => ContentShape.IsRecord(type) && ReaderOf(type) is null;

    /// <summary>
    /// A type already in the set counts as a dead end, which ends the search on classes that
    /// contain themselves.
    /// </summary>
    private bool CanHold(Type type, Type rowType, HashSet<Type> seen) =>
        type.IsAssignableTo(rowType)
        || seen.Add(type) && (Collections.ItemType(type) is { } item ? CanHold(item, rowType, seen) : IsBoundByMember(type) && ContentShape.Of(type).Members.Values.Any(member => CanHold(member.Type, rowType, seen)));

    /// <summary>
    /// Each level has its own Try, so a fault ends the walk of that node alone and the rows already
    /// noted stay.
    /// </summary>
    private void Collect(ContentNode node, Type type, ContentRow? parent, List<ContentRow> rows) =>
        Try(() =>
        {
            if (Collections.ItemType(type) is { } item && IsBoundByMember(item) && ReaderOf(type) is null)
            {
                foreach (var (index, child) in node.AsList().Index())
                {
                    // The id follows from the place in the list: with From at 1 and no packing,
                    // index 2 gives id 3.
                    var row = new ContentRow(item, child, ContentShape.Of(item).IdAt(child, index, parent?.Id ?? 0), parent);
                    rows.Add(row);
                    parent?.Children.Add(row);
                    Collect(child, item, row, rows);
                }
            }
            else if (IsBoundByMember(type))
            {
                var shape = ContentShape.Of(type);
                foreach (var (key, value) in shape.Entries(node))
                {
                    // The parent is passed on unchanged, so a row inside a nested record belongs
                    // to the nearest row around it.
                    if (shape.Members.TryGetValue(key.AsText(), out var member))
                        Collect(value, member.Type, parent, rows);
                }
            }
        });

    private sealed record RowIndex(List<ContentRow> Rows, Dictionary<string, ContentRow> ByKey);
}
