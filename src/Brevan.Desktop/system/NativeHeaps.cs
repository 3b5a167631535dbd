using System.Runtime.InteropServices;

namespace Brevan.Desktop;

/// <summary>
/// The C library's heaps. On Linux it makes one more for each thread that allocates while the others are busy, up to
/// eight a core, and each keeps what it took: the start, which reads on every core, would leave a dozen half used.
/// </summary>
public static partial class NativeHeaps
{
    private const int MostHeapsOption = -8;
    private const int MostHeaps = 2;

    /// <summary>Keeps the heaps to two. Called first, before the threads of the start allocate anything.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MostHeapsOption, MostHeaps);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than GNU's, which has its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
