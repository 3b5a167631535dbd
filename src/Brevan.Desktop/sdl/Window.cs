using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brevan.Desktop;

/// <summary>The native window, painted on the CPU straight into its own surface.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>Logged with the first frame in which the player can act.</summary>
    public const string ReadyLine = "Ready to play";

    private const float ShareOfDisplay = 0.92f;
    private const int TallestFirstSize = 1100;
    private const int ShortestSize = 480;

    private readonly SDL_Window* m_Window;
    private readonly SDL_Cursor* m_Hand;

    /// <exception cref="StartException">There is no display.</exception>
    public Window(string title)
    {
        // A GPU path costs half a second and over 100 MB, for frames that take 2 ms without it. macOS has no other.
        if (!OperatingSystem.IsMacOS())
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsUnwantedFallback())
            throw new StartException("Brevan needs a display to open its window, and none was found.");

        var height = FirstHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        m_Window = SDL_CreateWindow(title, WidthFor(height), height, flags);
        if (m_Window == null)
            throw new StartException($"Brevan could not open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(m_Window, WidthFor(ShortestSize), ShortestSize);
        m_Hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>Where the stage lies, in the window's own coordinates.</summary>
    private Rect Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(m_Window, &width, &height);
            return Painter.Viewport(width, height);
        }
    }

    /// <summary>The size of the window's surface, in pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(m_Window, &width, &height);
            return (width, height);
        }
    }

    public void SetIcon(string file)
    {
        using var icon = SKBitmap.Decode(
            file,
            SKBitmap.DecodeBounds(file).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul)
        );
        if (icon == null)
            return;
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(m_Window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Lets a function paint the window's pixels, given their width and height, and shows the result.</summary>
    public void Present(Action<SKCanvas, int, int> paint)
    {
        var pixels = SDL_GetWindowSurface(m_Window);
        if (pixels == null)
            return;
        var redFirst =
            pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var info = new SKImageInfo(
            pixels->w,
            pixels->h,
            redFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888,
            SKAlphaType.Premul
        );
        using var surface =
            SKSurface.Create(info, pixels->pixels, pixels->pitch)
            ?? throw new StartException("Brevan needs a display of 24 or 32 bits a pixel.");
        paint(surface.Canvas, info.Width, info.Height);
        SDL_UpdateWindowSurface(m_Window);
    }

    public Vector2 ToStage(float x, float y)
    {
        var view = Viewport;
        return (new Vector2(x, y) - view.Position) * Stage.Width / view.Width;
    }

    public void ShowHand(bool hand)
    {
        var cursor = hand ? m_Hand : SDL_GetDefaultCursor();
        if (cursor != null && cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);
    }

    /// <summary>Turns typing on for a box of the stage, where an input method puts its candidates; null turns it off.</summary>
    public void TypeInto(Rect? box)
    {
        if (box is not { } field)
        {
            SDL_StopTextInput(m_Window);
            return;
        }
        var view = Viewport;
        var scale = view.Width / Stage.Width;
        var area = new SDL_Rect
        {
            x = (int)(view.X + field.X * scale),
            y = (int)(view.Y + field.Y * scale),
            w = (int)(field.Width * scale),
            h = (int)(field.Height * scale),
        };
        SDL_SetTextInputArea(m_Window, &area, 0);
        SDL_StartTextInput(m_Window);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Ceiling(height * Stage.Width / Stage.Height);

    private static int FirstHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var tallest = TallestFirstSize * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable) ? (int)Math.Min(tallest, usable.h * ShareOfDisplay) : 800;
    }

    /// <summary>With no display SDL falls back to a driver that shows nothing, which is of use only when asked for.</summary>
    private static bool IsUnwantedFallback() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
