using System.Text.RegularExpressions;

namespace Brevan;

/// <summary>The generated Traditional Chinese of a content file: one line a text, the source and a tab before it.</summary>
public static class TraditionalTexts
{
    public const string Folder = "traditional";

    public static string FileOf(string sourceFile) => $"{Folder}/{Path.ChangeExtension(sourceFile, ".tsv")}";

    /// <summary>A text that was written after the last generation stays Simplified.</summary>
    public static string Convert(ContentStore store, string sourceFile, string text) => Of(store, sourceFile).GetValueOrDefault(text, text);

    public static IReadOnlyDictionary<string, string> Of(ContentStore store, string sourceFile) =>
        store.Cached("traditional " + sourceFile, () =>
        {
            var path = store.FullPath(FileOf(sourceFile));
            Dictionary<string, string> texts = [];
            foreach (var line in File.Exists(path) ? File.ReadLines(path) : [])
            {
                if (line.Split('\t') is [var source, var traditional])
                    texts[Regex.Unescape(source)] = Regex.Unescape(traditional);
            }
            return texts;
        });

    /// <summary>A text as it stands in a line of the file.</summary>
    public static string Escape(string text) => text.Replace(@"\", @"\\").Replace("\n", @"\n").Replace("\r", @"\r").Replace("\t", @"\t");
}
