/*
 * Resolves a path to a Sprite through the alias table first and the files of the pictures folder
 * second. The table is parsed once for each store and shared by Load, LoadAll and Named; Warm only
 * fills it.
 */
namespace Brevan;

/// <summary>Pictures by path: a file of the pictures folder, or an alias that gives one of them another path.</summary>
internal sealed class PictureSource : IAssetSource
{
    public const string AliasFile = Folder + "/aliases.yaml";
    private const string Folder = "pictures";
    private const string Extension = ".webp";

    /// <summary>
    /// An alias is returned without a look at the disk, while a direct path must have its file.
    /// </summary>
    public object? Load(ContentStore store, string path, Type type) =>
        type != typeof(Sprite) ? null : Aliases(store).GetValueOrDefault(path) ?? (Exists(store, new Sprite(path)) ? new Sprite(path) : null);

    /// <summary>
    /// The file search goes into subfolders, so the last slash must stand right after the folder:
    /// for "a", "a/b" has it at 1 and stays, "a/b/c" has it at 3 and is dropped.
    /// </summary>
    public IEnumerable<object> LoadAll(ContentStore store, string folder, Type type) =>
        type != typeof(Sprite)
            ? []
            : store.Files($"{Folder}/{folder}", "*" + Extension)
                .Select(file => file[(Folder.Length + 1)..^Extension.Length])
                .Union(Aliases(store).Keys)
                .Where(path => path.LastIndexOf('/') == folder.Length && path.StartsWith(folder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(path => Named(store, path));

    public void Warm(ContentStore store, SystemLanguage language) => Aliases(store);

    /// <summary>The picture that content means by an icon's name or by a path.</summary>
    public static Sprite Named(ContentStore store, string name) => Aliases(store).GetValueOrDefault(name) ?? Direct(name);

    public static bool Exists(ContentStore store, Sprite sprite) => File.Exists(store.FullPath($"{Folder}/{sprite.Path}{Extension}"));

    private static Sprite Direct(string name) => name.Contains('/') ? new Sprite(name) : Sprite.Icon(name);

    private static Dictionary<string, Sprite> Aliases(ContentStore store) =>
        store.Cached("picture aliases", () =>
        {
            Dictionary<string, Sprite> aliases = [];
            // Targets go through Direct, not Named, so an alias of an alias is not followed. An
            // entry with a key or target that is no single value is reported and left out.
            foreach (var (path, target) in store.Parse(AliasFile)?.Entries ?? [])
                store.Try(() => store.Announce(target, SystemLanguage.ChineseSimplified, aliases[path.AsText()] = Direct(target.AsText())));
            return aliases;
        });
}
