/*
 * Lays out a temporary content folder from the game's own tables and the forests a test passes in,
 * and serves it as the running game's asset store. Install puts it into a fresh Host that carries
 * the current services over, then clears the events in the Database. From then on Load and LoadAll
 * let the requested type choose between the two stores.
 */
namespace Brevan.Tests;

/// <summary>Content with the game's tables and a test's own forests, which can stand in for the game's.</summary>
internal sealed class StoryFolder : IAssetStore, IDisposable
{
    private readonly TempFolder m_Folder;

    public StoryFolder(params (string Forest, string Yaml)[] forests)
    {
        var game = HeadlessGame.Content;
        m_Folder = new TempFolder([
            .. game.Files("tables").Select(file => (file, File.ReadAllText(game.FullPath(file)))),
            .. forests.Select(forest => ($"events/{forest.Forest}.yaml", forest.Yaml)),
        ]);
        Store = new ContentStore(m_Folder.Root);
    }

    public ContentStore Store { get; }

    /// <summary>Makes these the only stories of the running game.</summary>
    public void Install()
    {
        var host = Host.Current;
        Host.Current = new Host
        {
            Assets = this,
            Files = host.Files,
            Clock = host.Clock,
            Random = host.Random,
            Audio = host.Audio,
            Text = host.Text,
            Http = host.Http,
            Device = host.Device,
        };
        Database.Instance.ClearEvent();
    }

    public T? Load<T>(string path)
        where T : class => StoreOf<T>().Load<T>(path);

    public IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class => StoreOf<T>().LoadAll<T>(folder);

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// The type decides, not the path: Forest comes from the test's folder, and a table type from
    /// the game's content, even though the folder holds copies of the tables.
    /// </summary>
    private ContentStore StoreOf<T>() => typeof(T) == typeof(Forest) ? Store : HeadlessGame.Content;
}
