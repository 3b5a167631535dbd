/*
 * Builds one string for each language, a line for each source text, from the YAML mappings of the
 * text folder. Load and Warm both go through Dictionary, which caches the string, so a warmed
 * language is ready when Load asks for it. English comes from the mappings themselves and
 * Traditional Chinese from TraditionalTexts.
 */
using System.Text;

namespace Brevan;

/// <summary>The translations of the program's own texts, served as the keyed dictionary of each language.</summary>
internal sealed class DictionarySource : IAssetSource
{
    public const string Folder = "text";
    private const string Prefix = LocalizationManager.DictionaryFolder + LocalizationManager.DictionaryPrefix;

    /// <summary>
    /// What follows the prefix must be the name of a shipped language; any other path gives null,
    /// and the store asks its next source.
    /// </summary>
    public object? Load(ContentStore store, string path, Type type) =>
        path.StartsWith(Prefix, StringComparison.Ordinal) && ContentStore.TryLanguage(path[Prefix.Length..], out var language) ? Dictionary(store, language) : null;

    public void Warm(ContentStore store, SystemLanguage language) => Dictionary(store, language);

    /// <summary>Every source text with its English.</summary>
    public static IEnumerable<(ContentNode Source, string English)> Translations(ContentStore store)
    {
        List<(ContentNode, string)> translations = [];
        foreach (var root in store.Files(Folder).Select(store.Parse).OfType<ContentNode>())
        {
            store.Try(() =>
            {
                // The inner Try costs a faulty entry only itself; the outer one catches a root
                // that is no mapping.
                foreach (var (source, english) in root.AsMap())
                    store.Try(() => translations.Add((source.Text is null ? throw source.Expected("a source text") : source, english.AsText())));
            });
        }
        return translations;
    }

    /// <summary>The source texts are Simplified Chinese, which so needs no dictionary.</summary>
    private static string? Dictionary(ContentStore store, SystemLanguage language) => language == SystemLanguage.ChineseSimplified ? null : store.Cached(Prefix + language, () => Build(store, language));

    private static string Build(ContentStore store, SystemLanguage language)
    {
        var lines = new StringBuilder();
        foreach (var (source, english) in Translations(store))
        {
            var value = language == SystemLanguage.English ? english : TraditionalTexts.Convert(store, source.File, source.AsText());
            // A line feed ends an entry, so those within a value are replaced by
            // LocalizationManager.LineBreak first.
            lines.Append($"{MD5.Encrypt(source.AsText())}={value.Replace("\n", LocalizationManager.LineBreak)}\n");
        }
        return lines.ToString();
    }
}
