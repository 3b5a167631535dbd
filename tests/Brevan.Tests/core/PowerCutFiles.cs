namespace Brevan.Tests;

/// <summary>
/// A disk that knows, beside what the game sees, what a power cut would leave of it. After <see cref="Record"/> it
/// notes each write, flush, rename and deletion as a step, and after each step every state that a cut there could
/// leave. A file's content is safe once the file is flushed; until then a cut keeps it, drops it or leaves zeros of
/// its length. Names (creations, renames, deletions) are safe once a folder is flushed; until then a cut keeps those
/// made since, in the order they were made, up to any one of them, as a file system with a journal of names does.
/// </summary>
internal sealed class PowerCutFiles : IFiles
{
    private Dictionary<string, Node> m_Seen = [];
    private Dictionary<string, Node> m_Safe = [];
    private readonly List<Change> m_Unsafe = [];
    private int m_Clock;
    private bool m_Recording;

    /// <summary>The points between steps, the first before any, each with the states that a cut there leaves.</summary>
    public List<Point> Points { get; } = [];

    /// <summary>From now on, steps are noted. What the disk holds now is safe.</summary>
    public void Record()
    {
        foreach (var node in m_Seen.Values)
            node.Safe = node.Content;
        m_Safe = new(m_Seen);
        m_Unsafe.Clear();
        Points.Clear();
        m_Recording = true;
        Note("before the first step");
    }

    /// <summary>What the game sees now, as a disk of its own.</summary>
    public MemoryFiles Now() => Materialise(m_Seen, node => node.Content);

    public string FullPath(string path) => "/" + path;

    public bool Exists(string path) => m_Seen.ContainsKey(path);

    public long Length(string path) => Find(path).Content.Length;

    public byte[] Read(string path) => [.. Find(path).Content];

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        if (!m_Seen.TryGetValue(path, out var node))
        {
            node = m_Seen[path] = new Node { Safe = [] };
            m_Unsafe.Add(new Change(path, null, node));
        }
        node.Content = content.ToArray();
        node.Written = ++m_Clock;
        Note($"write {path}");
        node.Safe = node.Content;
        Note($"flush {path}");
    }

    public void Move(string from, string to)
    {
        var node = Find(from);
        m_Seen.Remove(from);
        m_Seen[to] = node;
        m_Unsafe.Add(new Change(to, from, node));
        Note($"rename {from} to {to}");
    }

    public void Delete(string path)
    {
        if (!m_Seen.Remove(path))
            return;
        m_Unsafe.Add(new Change(null, path, null));
        Note($"delete {path}");
    }

    /// <summary>A journal of names is written in order: flushing one folder makes all that came before it safe.</summary>
    public void Flush(string folder)
    {
        var last = m_Unsafe.FindLastIndex(change => FolderOf(change.To) == folder || FolderOf(change.From) == folder);
        foreach (var change in m_Unsafe[..(last + 1)])
            Apply(m_Safe, change);
        m_Unsafe.RemoveRange(0, last + 1);
        Note($"flush the folder {folder}");
    }

    public IReadOnlyList<string> List(string folder) =>
        [
            .. m_Seen
                .Where(file =>
                    file.Key.StartsWith(folder, StringComparison.Ordinal) && !file.Key[folder.Length..].Contains('/')
                )
                .OrderByDescending(file => file.Value.Written)
                .Select(file => file.Key[folder.Length..]),
        ];

    private static string? FolderOf(string? path) => path?[..(path.LastIndexOf('/') + 1)];

    private Node Find(string path) =>
        m_Seen.TryGetValue(path, out var node) ? node : throw new FileNotFoundException("No such file: " + path);

    private void Note(string step)
    {
        if (!m_Recording)
            return;
        var states = new Dictionary<string, State>();
        for (var kept = 0; kept <= m_Unsafe.Count; kept++)
        {
            var names = new Dictionary<string, Node>(m_Safe);
            foreach (var change in m_Unsafe[..kept])
                Apply(names, change);
            foreach (var (content, how) in Contents)
            {
                var files = Materialise(names, content);
                var signature = Signature(files);
                states.TryAdd(
                    signature,
                    new State(
                        $"{kept} of {m_Unsafe.Count} unflushed names kept, unflushed content {how}",
                        files,
                        signature
                    )
                );
            }
        }
        Points.Add(new Point(Points.Count, step, [.. states.Values]));
    }

    private static readonly (Func<Node, byte[]> Content, string How)[] Contents =
    [
        (node => node.Content, "kept"),
        (node => node.Safe, "dropped"),
        (node => node.Safe == node.Content ? node.Content : new byte[node.Content.Length], "zero-filled"),
    ];

    private static void Apply(Dictionary<string, Node> names, Change change)
    {
        var node = change.Node;
        if (change.From != null && names.Remove(change.From, out var moved))
            node ??= moved;
        if (change.To != null && node != null)
            names[change.To] = node;
    }

    private static MemoryFiles Materialise(Dictionary<string, Node> names, Func<Node, byte[]> content)
    {
        var files = new MemoryFiles();
        foreach (var (path, node) in names.OrderBy(file => file.Value.Written))
            files.Write(path, content(node));
        return files;
    }

    private static string Signature(MemoryFiles files) =>
        string.Join(
            '|',
            AllPaths(files)
                .Select(path =>
                    $"{path}:{Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(files.Read(path)))}"
                )
        );

    public static IEnumerable<string> AllPaths(MemoryFiles files) =>
        Folders.SelectMany(folder => files.List(folder).Select(name => folder + name)).Order(StringComparer.Ordinal);

    private static readonly string[] Folders = ["", LocalSave.Dirpath, LocalSave.TombInfoPath];

    private sealed class Node
    {
        public byte[] Content = [];
        public byte[] Safe = [];
        public int Written;
    }

    /// <summary>A creation (no <see cref="From"/>), a rename, or a deletion (no <see cref="To"/>).</summary>
    private sealed record Change(string? To, string? From, Node? Node);

    public sealed record State(string Name, MemoryFiles Files, string Signature);

    public sealed record Point(int Number, string After, IReadOnlyList<State> States);
}
