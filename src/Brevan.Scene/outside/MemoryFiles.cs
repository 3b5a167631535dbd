/*
 * Keeps contents in a dictionary whose insertion order stands in for file times. Write and Move
 * remove a path before adding it, which puts it last, and List reverses the order to give newest
 * first. Folders exist only as path prefixes, and access to the dictionary is under one lock.
 */
namespace Brevan.Scene;

/// <summary>A data directory that lives in memory, for games that should leave nothing behind. Safe on any thread.</summary>
public sealed class MemoryFiles : IFiles
{
    /// <summary>Oldest first.</summary>
    private readonly OrderedDictionary<string, byte[]> m_Files = [];
    private readonly Lock m_Lock = new();

    public string FullPath(string path) => "/" + path;

    public bool Exists(string path)
    {
        lock (m_Lock)
            return m_Files.ContainsKey(path);
    }

    public long Length(string path) => Content(path).Length;

    /// <summary>
    /// Returns a copy, so a caller that changes the array does not change the stored file.
    /// </summary>
    public byte[] Read(string path) => [.. Content(path)];

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var copy = content.ToArray();
        lock (m_Lock)
        {
            m_Files.Remove(path);
            m_Files.Add(path, copy);
        }
    }

    public void Move(string from, string to)
    {
        lock (m_Lock)
        {
            // Read before anything is removed, so a missing source throws and leaves the target
            // intact. Content takes the lock again, which the same thread may do.
            var content = Content(from);
            m_Files.Remove(from);
            m_Files.Remove(to);
            m_Files.Add(to, content);
        }
    }

    public void Delete(string path)
    {
        lock (m_Lock)
            m_Files.Remove(path);
    }

    public void Flush(string folder) { }

    public IReadOnlyList<string> List(string folder)
    {
        // The closing slash makes "saves" match "saves/a" but not "saves2/a"; "saves/old/b" leaves
        // "old/b", which the slash test below drops.
        var prefix = folder is "" or [.., '/'] ? folder : folder + "/";
        lock (m_Lock)
            return
            [
                .. m_Files
                    .Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                    .Select(path => path[prefix.Length..])
                    .Where(name => !name.Contains('/'))
                    .Reverse(),
            ];
    }

    private byte[] Content(string path)
    {
        lock (m_Lock)
            return m_Files.TryGetValue(path, out var content)
                ? content
                : throw new FileNotFoundException("No such file: " + path);
    }
}
