namespace Brevan.Scene;

/// <summary>
/// The game's data directory. Paths are relative to it and use "/". Writing creates missing folders.
/// Failures are <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFiles
{
    /// <summary>Where a file lies, to show to the player.</summary>
    string FullPath(string path);

    bool Exists(string path);

    /// <summary>The size of a file in bytes, without reading it.</summary>
    long Length(string path);

    byte[] Read(string path);

    /// <summary>Replaces the file's content and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>Renames in one step, replacing any file at the new path.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>
    /// Returns once the files created, renamed and deleted in a folder so far are on the disk, where the system can
    /// be asked to do that, so that a power cut cannot undo them.
    /// </summary>
    void Flush(string folder);

    /// <summary>The names of the files in a folder, newest first; none when the folder is missing.</summary>
    IReadOnlyList<string> List(string folder);
}
