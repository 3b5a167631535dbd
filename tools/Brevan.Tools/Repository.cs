/*
 * Locates the checkout by walking up from the folder of the running binaries to the first one that
 * holds Brevan.slnx.
 */
namespace Brevan.Tools;

/// <summary>The checkout that the tool or the tests were built in.</summary>
public static class Repository
{
    /// <summary>
    /// Searched once, when the type is initialised, so a failed search surfaces as a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brevan.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tool runs only inside a checkout of the project.");
    }
}
