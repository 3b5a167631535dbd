using SDL;

namespace Brevan.Desktop;

internal static class Program
{
    private const string Title = "砚舟记 Brevan";

    /// <summary>Well above what is made before the first playable frame, which is some 30 MB.</summary>
    private const long StartingBytes = 128L << 20;

    [STAThread]
    private static int Main(string[] args)
    {
        NativeHeaps.Limit();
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
        // What the first parse and the first line of the log set up takes a core some 20 ms, which it has now.
        Task.Run(() =>
            Log.Guard(() =>
            {
                ContentStore.PrepareParser();
                _ = TimeZoneInfo.Local;
            })
        );
        // Starting makes far more garbage than it keeps, and a collection halfway would copy all that has been parsed
        // so far while the window waits. Collecting starts once the player can play.
        Memory.Hold(StartingBytes);
        var store = new ContentStore(content);
        // The settings and the tables of the first life are parsed while the window opens.
        store.Prefetch();
        var painter = new Painter(content);
        // Made first so as to end last: the window is gone before a request is waited for.
        using var http = new LocalServer(data);
        var device = new SdlDevice();
        var host = new Host
        {
            Assets = store,
            Files = new DiskFiles(data),
            Clock = TimeProvider.System,
            Random = Random.Shared,
            Audio = new SdlAudio(),
            Text = painter.Fonts,
            Http = http,
            Device = device,
        };
        // The first screen is built, and laid out, while the window opens: neither needs the other before the first paint.
        // The tables of the first life are bound meanwhile, as soon as the screen that covers their making is up.
        var opening = Task.Run(() =>
        {
            var game = Game.Open(host);
            game.Prepare();
            game.Stage.Layout();
            return game;
        });
        using var window = OpenWindow(content, opening);
        // The window waits for the first screen anyway: meanwhile the painting that every screen needs gets ready, and
        // the picture that fills the first screen is decoded at the window's size.
        var (width, height) = window.PixelSize;
        painter.Prepare(Game.FirstPicture, width, height);
        using var game = opening.GetAwaiter().GetResult();

        var language = PlayerGuid.Instance.Language;
        var loop = new MainLoop(
            window,
            painter,
            game,
            device,
            whenReady: () =>
            {
                Memory.Release();
                // The stories are read while the player looks at the first screen, which needs none of them.
                Task.Run(() => Log.Guard(() => store.Warm(language)));
            }
        );
        loop.Run();
    }

    /// <summary>Opens the window. Should that fail, the game that is opening meanwhile is let finish and closed first.</summary>
    private static Window OpenWindow(string content, Task<Game> opening)
    {
        try
        {
            var window = new Window(Title);
            window.SetIcon(Path.Combine(content, "pictures", "App", "icon.webp"));
            return window;
        }
        catch
        {
            opening
                .ContinueWith(task =>
                {
                    if (task.IsCompletedSuccessfully)
                        task.Result.Dispose();
                })
                .Wait();
            throw;
        }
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
