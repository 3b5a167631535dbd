namespace Brevan.Desktop;

/// <summary>Holds a data folder, so that one copy of the game at a time, or of the tool that plays it, writes there.</summary>
public sealed class DataLock : IDisposable
{
    private readonly FileStream m_File;

    /// <exception cref="StartException">The folder cannot be written, or another copy holds it.</exception>
    public DataLock(string folder)
    {
        var lockFile = Path.Combine(folder, "Brevan.lock");
        try
        {
            Directory.CreateDirectory(folder);
            m_File = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException(
                IsLocked(lockFile)
                    ? $"Another copy of Brevan is already running on {folder}."
                    : $"Brevan cannot write to its data directory {folder}."
            );
        }
    }

    public void Dispose() => m_File.Dispose();

    /// <summary>A file that exists and cannot even be opened to read is held by someone.</summary>
    private static bool IsLocked(string file)
    {
        try
        {
            File.OpenRead(file).Dispose();
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error is IOException && File.Exists(file);
        }
    }
}
