/*
 * Resolves relative paths against one directory and passes them to the system's file calls. Write
 * and Move first create the target's folder through Prepared. Write puts content on the disk,
 * while Flush does so for a folder's names, so a rename meant to survive a power cut needs Flush
 * after Move.
 */
namespace Brevan.Scene;

/// <summary>A data directory on the disk.</summary>
public sealed class DiskFiles(string directory) : IFiles
{
    public string FullPath(string path) => Path.GetFullPath(Path.Combine(directory, path));

    public bool Exists(string path) => File.Exists(FullPath(path));

    public long Length(string path) => new FileInfo(FullPath(path)).Length;

    public byte[] Read(string path) => File.ReadAllBytes(FullPath(path));

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = new FileStream(
            Prepared(path),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None,
            bufferSize: 0
        );
        file.Write(content);
        // Asks the system to empty its own cache too; without it Write could return before the
        // content is on the disk.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(FullPath(from), Prepared(to), overwrite: true);

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing, which this
        // check avoids.
        if (Exists(path))
            File.Delete(FullPath(path));
    }

    public void Flush(string folder) => FolderFlush.Flush(FullPath(folder));

    /// <remarks>By the time of writing, which unlike that of creation is kept by every file system and most copies.</remarks>
    public IReadOnlyList<string> List(string folder) =>
        new DirectoryInfo(FullPath(folder)) is { Exists: true } found
            ? [.. found.GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).Select(file => file.Name)]
            : [];

    private string Prepared(string path)
    {
        var fullPath = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        return fullPath;
    }
}
