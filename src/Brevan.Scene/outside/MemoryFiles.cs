namespace Brevan.Scene;

/// <summary>A data directory that lives in memory, for games that should leave nothing behind.</summary>
public sealed class MemoryFiles : IFiles
{
    /// <summary>Oldest first.</summary>
    private readonly OrderedDictionary<string, byte[]> m_Files = [];

    public string FullPath(string path) => "/" + path;

    public bool Exists(string path) => m_Files.ContainsKey(path);

    public long Length(string path) =>
        m_Files.TryGetValue(path, out var content)
            ? content.Length
            : throw new FileNotFoundException("No such file: " + path);

    public byte[] Read(string path) =>
        m_Files.TryGetValue(path, out var content)
            ? [.. content]
            : throw new FileNotFoundException("No such file: " + path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        m_Files.Remove(path);
        m_Files.Add(path, content.ToArray());
    }

    public void Move(string from, string to)
    {
        var content = Read(from);
        Delete(from);
        Write(to, content);
    }

    public void Delete(string path) => m_Files.Remove(path);

    public void Flush(string folder) { }

    public IReadOnlyList<string> List(string folder)
    {
        var prefix = folder is "" or [.., '/'] ? folder : folder + "/";
        return
        [
            .. m_Files
                .Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(path => path[prefix.Length..])
                .Where(name => !name.Contains('/'))
                .Reverse(),
        ];
    }
}
