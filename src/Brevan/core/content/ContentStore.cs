using System.Collections.Concurrent;

namespace Brevan;

/// <summary>
/// Serves the bilingual files of a content folder under the asset paths of each language. A file is parsed once, when
/// first needed. The store is safe on any thread and holds nothing of a game, so it can serve one game after another.
/// </summary>
public sealed partial class ContentStore(string directory) : IAssetStore
{
    // Listed by name rather than found by reflection, which would read every type of the game before the first screen.
    internal static readonly IAssetSource[] Sources =
    [
        new DictionarySource(),
        new ForestSource(),
        new MarketingPictureSource(),
        new PictureSource(),
        new SoundSource(),
        new TableSource(),
    ];
    internal static readonly IContentReader[] Readers = [new ExpressionReader(), new PickReader(), new StoredCallReader()];
    private static readonly ConcurrentDictionary<Type, IContentReader?> s_ReaderByType = [];

    private readonly ConcurrentDictionary<string, Lazy<object?>> m_Cache = [];

    public T? Load<T>(string path)
        where T : class
    {
        object? asset = null;
        foreach (var source in Sources.TakeWhile(_ => asset is null))
            Try(() => asset = source.Load(this, path, typeof(T)));
        LogProblems();
        return asset as T;
    }

    public IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class
    {
        List<T> assets = [];
        foreach (var source in Sources)
            Try(() => assets.AddRange(source.LoadAll(this, folder.TrimEnd('/'), typeof(T)).OfType<T>()));
        LogProblems();
        return assets;
    }

    /// <summary>Reads everything of a language ahead of its use. Meant for a background thread.</summary>
    public void Warm(SystemLanguage language)
    {
        s_Warming = true;
        try
        {
            foreach (var source in Sources)
                Try(() => source.Warm(this, language));
        }
        finally
        {
            s_Warming = false;
        }
        // Reading leaves far more garbage than content, and the collector would keep the room it took for good.
        Memory.GiveBack();
    }

    /// <summary>
    /// Parses the settings, tables and texts on other threads, ahead of their first use, which waits for any file not
    /// yet done. The stories are left to <see cref="Warm"/>.
    /// </summary>
    public Task Prefetch() =>
        Task.Run(() =>
        {
            // The settings come first and alone, as the first screen waits for them.
            foreach (var file in Files("config"))
                Parse(file);
            Parallel.ForEach(
                new[] { DictionarySource.Folder, TableSource.Folder }.SelectMany(folder => Files(folder)),
                file => Parse(file)
            );
            Parallel.ForEach(Files(TableSource.Folder), file => TableSource.Rehearse(this, file));
        });

    /// <summary>Sets up the parser, which takes tens of milliseconds the first time. Meant for another thread.</summary>
    public static void PrepareParser() => YamlFile.Prepare();

    /// <summary>Reads the language part of an asset path; false for a language that the content is not written in.</summary>
    public static bool TryLanguage(string name, out SystemLanguage language) => Enum.TryParse(name, out language) && LanguageHelper.Shipped.Contains(language);

    /// <summary>Where a file of the content folder lies on the disk.</summary>
    public string FullPath(string file) => Path.Combine(directory, file);

    /// <returns>Null when the file is missing, or is no YAML, which is reported.</returns>
    public ContentNode? Parse(string file) => Cached("parsed " + file, () => Read(file));

    /// <summary>
    /// Parses a file without keeping its nodes, unless <see cref="Parse"/> already keeps them. For files that are bound
    /// once for each language, whose nodes would take more memory than what is bound from them.
    /// </summary>
    public ContentNode? ParseOnce(string file) =>
        m_Cache.TryGetValue("parsed " + file, out var kept) ? (ContentNode?)kept.Value : Read(file);

    private ContentNode? Read(string file)
    {
        if (!File.Exists(FullPath(file)))
            return null;
        using var text = File.OpenText(FullPath(file));
        return new YamlFile(file, text, Report).Parse();
    }

    /// <summary>Runs a part of a warm-up on every core.</summary>
    internal static void WarmEach<T>(IEnumerable<T> parts, Action<T> warm) =>
        Parallel.ForEach(
            parts,
            part =>
            {
                var warming = s_Warming;
                s_Warming = true;
                try
                {
                    warm(part);
                }
                finally
                {
                    s_Warming = warming;
                }
            }
        );

    /// <summary>The files anywhere under a folder, as paths from the content folder, in name order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*.yaml") =>
        Cached<string[]>($"files {folder}/{pattern}", () =>
            Directory.Exists(FullPath(folder))
                ? [.. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories).Select(path => Path.GetRelativePath(directory, path).Replace('\\', '/')).Order(StringComparer.Ordinal)]
                : []);

    public ContentBinder Binder(SystemLanguage language) => new(this, language);

    /// <summary>Makes a value once for this store. A second thread that wants it waits for the first.</summary>
    public T Cached<T>(string key, Func<T> make) => (T)m_Cache.GetOrAdd(key, _ => new Lazy<object?>(() => make())).Value!;

    internal static IContentReader? ReaderOf(Type type) => s_ReaderByType.GetOrAdd(type, type => Array.Find(Readers, reader => reader.CanRead(type)));
}
