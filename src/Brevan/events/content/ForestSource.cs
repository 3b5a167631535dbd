namespace Brevan;

/// <summary>Serves the stories of content/events as forests: one for each file or folder there, in every language.</summary>
public sealed class ForestSource : IAssetSource
{
    private const string Folder = "events";

    public static string AgeFolder(SystemLanguage language) => $"Event/Random/{language}";

    public static string PathOf(string name, SystemLanguage language) =>
        Forest.AgesOf(name) is null ? $"Event/Other/{language}/{name}" : $"{AgeFolder(language)}/{name}";

    public static IEnumerable<Forest> All(ContentStore store, SystemLanguage language) =>
        FilesByForest(store).Select(files => Read(store, files.Key, language));

    public object? Load(ContentStore store, string path, Type type) =>
        type == typeof(Forest)
        && path.Split('/') is ["Event", _, var folder, var name]
        && ContentStore.TryLanguage(folder, out var language)
        && path == PathOf(name, language)
        && FilesByForest(store).Contains(name)
            ? Read(store, name, language)
            : null;

    public IEnumerable<object> LoadAll(ContentStore store, string folder, Type type) =>
        FilesByForest(store).Select(files => Load(store, $"{folder}/{files.Key}", type)).OfType<object>();

    // Each file is parsed again for each language, so the forests are read side by side.
    public void Warm(ContentStore store, SystemLanguage language) =>
        ContentStore.WarmEach(FilesByForest(store), files => Read(store, files.Key, language));

    private static ILookup<string, string> FilesByForest(ContentStore store) =>
        store.Cached(Folder, () => store.Files(Folder).ToLookup(file => Path.GetFileNameWithoutExtension(file.Split('/')[1])));

    // A story with a fault is reported and left out; the rest of its file still plays.
    private static Forest Read(ContentStore store, string name, SystemLanguage language) =>
        store.Cached(
            PathOf(name, language),
            () =>
            {
                var binder = store.Binder(language);
                var reader = new StoryReader(binder);
                List<Tree> trees = [];
                foreach (var file in FilesByForest(store)[name].Select(store.ParseOnce).OfType<ContentNode>())
                    binder.Try(() => trees.AddRange(binder.ReadEach(file, story => reader.Read(name, story))));
                return new Forest(name, trees);
            }
        );
}
