/*
 * Turns an asset path or a table file into an object by binding its YAML to a type. Load answers
 * single requests, Warm goes through the whole table folder in one language, and Rehearse takes
 * one file; all of them end in Bind, which keeps nothing.
 */
namespace Brevan;

/// <summary>Tables and settings. Each load binds anew, so what one game changes never reaches the next.</summary>
internal sealed class TableSource : IAssetSource
{
    public const string Folder = "tables";

    /// <summary>
    /// With type LocAppellation, "Database/Localization/English/LocAppellation" binds
    /// tables/LocAppellation.yaml in English. A last segment that differs from the type's name
    /// gives null, as does an unknown prefix.
    /// </summary>
    public object? Load(ContentStore store, string path, Type type) =>
        path.Split('/') switch
        {
            ["Database", "Localization", var name, var table] when ContentStore.TryLanguage(name, out var language) && table == type.Name => Bind(store, $"{Folder}/{table}.yaml", type, language),
            ["Database", var table] when table == type.Name => Bind(store, $"{Folder}/{table}.yaml", type, SystemLanguage.ChineseSimplified),
            ["Config", .. var rest] => Bind(store, $"config/{string.Join('/', rest)}.yaml", type, SystemLanguage.ChineseSimplified),
            _ => null,
        };

    public void Warm(ContentStore store, SystemLanguage language)
    {
        foreach (var file in store.Files(Folder))
        {
            if (ContentStore.TableType(file, typeof(Database)) is not { } type)
            {
                store.Report(new ContentProblem(file, 0, "expected the name of a table's class"));
                continue;
            }
            store.RowsIn(file, type);
            store.Try(() => Bind(store, file, type, language));
        }
    }

    /// <summary>Binds a table and drops it, which readies the reflection that binding it again will use.</summary>
    public static void Rehearse(ContentStore store, string file)
    {
        // A file that names no table class is passed over silently here; Warm reports it.
        if (ContentStore.TableType(file, typeof(Database)) is { } type)
            store.Try(() => Bind(store, file, type, SystemLanguage.ChineseSimplified));
    }

    /// <summary>
    /// Null when parsing yields no root; Database then caches nothing and tries again on the next
    /// request.
    /// </summary>
    private static object? Bind(ContentStore store, string file, Type type, SystemLanguage language) => store.Parse(file) is { } root ? store.Binder(language).Read(root, type) : null;
}
