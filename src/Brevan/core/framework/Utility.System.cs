using System.Text.Json;

namespace TamselFramework;

public static partial class Utility
{
    /// <summary>Which platform's rules the build follows.</summary>
    public static class Platform
    {
        public static bool IsAndroid => Brevan.Platform.IsAndroid;
        public static bool IsiOS => Brevan.Platform.IsiOS;
        public static bool IsEditor => Brevan.Platform.IsEditor;
        public static bool IsStandaloneWin => Brevan.Platform.IsStandaloneWin;
    }

    /// <summary>Copies folders.</summary>
    public static class File
    {
        /// <param name="excludeExtensions">Each with its dot.</param>
        /// <param name="overwrite">When off, a file that is already there is left as it is.</param>
        public static void CopyFileOrDirectory(
            string srcPath,
            string dstPath,
            string[]? excludeExtensions = null,
            bool overwrite = true
        )
        {
            Directory.CreateDirectory(dstPath);
            foreach (var entry in new DirectoryInfo(srcPath).GetFileSystemInfos())
            {
                var target = Path.Combine(dstPath, entry.Name);
                if (entry is not FileInfo file)
                    CopyFileOrDirectory(entry.FullName, target, excludeExtensions, overwrite);
                else if (excludeExtensions?.Contains(file.Extension) != true && (overwrite || !Path.Exists(target)))
                    file.CopyTo(target, overwrite);
            }
        }
    }

    /// <summary>The platform's ordinary JSON, without the rules of the save format.</summary>
    public static class Json
    {
        private static readonly JsonSerializerOptions s_Options = new() { IncludeFields = true };

        // Uncalled: an analytics or advert service that posts an object would.
        public static string ToJson(object value) => JsonSerializer.Serialize(value, s_Options);

        public static object? ToObject(Type type, string json) => JsonSerializer.Deserialize(json, type, s_Options);

        public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, s_Options);
    }
}
