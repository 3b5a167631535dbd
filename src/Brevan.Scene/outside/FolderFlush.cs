using System.Runtime.InteropServices;

namespace Brevan.Scene;

/// <summary>
/// Puts a folder's list of names on the disk. .NET can flush a file but not a folder, so this asks the C library of
/// Linux and macOS. Windows keeps a journal of names and offers no such call for a folder, so there it does nothing.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsLinux())
            Flush(folder, Linux.Open, Linux.Sync, Linux.Close);
        else if (OperatingSystem.IsMacOS())
            Flush(folder, Mac.Open, Mac.Sync, Mac.Close);
    }

    /// <summary>Where a file system cannot flush a folder, its names are as safe as it can make them: no error.</summary>
    private static void Flush(string folder, Func<string, int, int> open, Func<int, int> sync, Func<int, int> close)
    {
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return;
        sync(handle);
        close(handle);
    }

    private static partial class Linux
    {
        private const string Library = "libc.so.6";

        [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport(Library, EntryPoint = "fsync")]
        public static partial int Sync(int handle);

        [LibraryImport(Library, EntryPoint = "close")]
        public static partial int Close(int handle);
    }

    private static partial class Mac
    {
        private const string Library = "libc";

        [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport(Library, EntryPoint = "fsync")]
        public static partial int Sync(int handle);

        [LibraryImport(Library, EntryPoint = "close")]
        public static partial int Close(int handle);
    }
}
