using SDL;

namespace Brevan.Desktop;

internal static class Program
{
    private const string Title = "砚舟记 Brevan";

    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            using var data = args switch
            {
                [] => new DataDirectory(null),
                ["--data", { Length: > 0 } folder] => new DataDirectory(folder),
                _ => throw new StartException("Brevan takes one option: --data DIR."),
            };
            Play(data.Folder, FindContent());
            return 0;
        }
        catch (Exception error) when (error is StartException or InvalidDataException)
        {
            Complain(error.Message);
            return 1;
        }
    }

    private static void Play(string data, string content)
    {
        var store = new ContentStore(content);
        // The settings and the tables of the first life are parsed while the window opens.
        store.Prefetch();
        var painter = new Painter(content);
        // Made first so as to end last: the window is gone before a request is waited for.
        using var http = new LocalServer(data);
        using var window = new Window(Title);
        window.SetIcon(Path.Combine(content, "pictures", "App", "icon.webp"));
        var device = new SdlDevice();
        using var game = Game.Open(
            new Host
            {
                Assets = store,
                Files = new DiskFiles(data),
                Clock = TimeProvider.System,
                Random = Random.Shared,
                Audio = new SdlAudio(),
                Text = painter.Fonts,
                Http = http,
                Device = device,
            }
        );

        // The stories are read while the player looks at the first screen.
        var language = PlayerGuid.Instance.Language;
        Task.Run(() => Log.Guard(() => store.Warm(language)));
        new MainLoop(window, painter, game, device).Run();
    }

    /// <summary>The content lies beside a published program, and further up in a checkout.</summary>
    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
                return content;
        }
        throw new StartException("Brevan cannot find its content folder, which belongs beside the program.");
    }

    private static unsafe void Complain(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // Started from a desktop, the game has no terminal to read it in. With no display the box fails at once.
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);
    }
}
