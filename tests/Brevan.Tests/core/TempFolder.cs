namespace Brevan.Tests;

/// <summary>A folder on the disk that holds the given files and goes with the test.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
            new DiskFiles(Root).Write(path, System.Text.Encoding.UTF8.GetBytes(text));
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("brevan").FullName;

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
