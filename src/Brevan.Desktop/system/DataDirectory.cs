namespace Brevan.Desktop;

/// <summary>The folder of saves and the log, held by one copy of the game at a time.</summary>
public sealed class DataDirectory : IDisposable
{
    private const long LongestLog = 1 << 20;

    private readonly DataLock m_Lock;
    private readonly Lock m_Writing = new();

    /// <param name="path">Null for the system's usual place.</param>
    /// <exception cref="StartException">The folder cannot be written, or another copy holds it.</exception>
    public DataDirectory(string? path)
    {
        var usual = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        Folder = Path.GetFullPath(path ?? Path.Combine(usual, "Brevan"));
        m_Lock = new DataLock(Folder);
        Log.Message += Record;
    }

    public string Folder { get; }

    public void Dispose()
    {
        Log.Message -= Record;
        m_Lock.Dispose();
    }

    private void Record(string text, string stackTrace, LogKind kind)
    {
        var log = new FileInfo(Path.Combine(Folder, "Brevan.log"));
        try
        {
            lock (m_Writing)
            {
                if (log is { Exists: true, Length: > LongestLog })
                    File.Move(log.FullName, log.FullName + ".old", overwrite: true);
                File.AppendAllText(
                    log.FullName,
                    $"{TimeProvider.System.GetLocalNow():s} {kind}: {(stackTrace == "" ? text : stackTrace)}\n"
                );
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not turn a log line into a crash.
        }
    }
}
