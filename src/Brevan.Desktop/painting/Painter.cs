using SkiaSharp;

namespace Brevan.Desktop;

/// <summary>Paints the stage onto pixels of any size, centred between margins of ink.</summary>
public sealed class Painter(string contentDirectory)
{
    private static readonly SKColor s_Margin = new(0x1F, 0x28, 0x33);

    private readonly SpriteCache m_Sprites = new(contentDirectory);
    private readonly KeptDrawings m_Kept = new();

    public Fonts Fonts { get; } = new(contentDirectory);

    /// <summary>
    /// Readies what the first paint of any screen would otherwise set up on its way: the type's outlines and metrics,
    /// and the tables of pictures and letters. Changes nothing that is painted.
    /// </summary>
    /// <param name="first">A picture that fills the first screen, decoded meanwhile for a window of that size.</param>
    public void Prepare(Sprite? first = null, int width = 0, int height = 0)
    {
        if (first != null && Viewport(width, height) is { Width: >= 1, Height: >= 1 } view)
            m_Sprites.DecodeAhead(first, new SKSizeI((int)MathF.Round(view.Width), (int)MathF.Round(view.Height)));
        Fonts.Prepare();
        m_Sprites.Prepare();
    }

    /// <summary>Where the stage lies in an area of that size, on whole pixels.</summary>
    public static Rect Viewport(float width, float height)
    {
        var scale = Math.Min(width / Stage.Width, height / Stage.Height);
        var (fitWidth, fitHeight) = (MathF.Ceiling(Stage.Width * scale), MathF.Ceiling(Stage.Height * scale));
        return new Rect(
            MathF.Floor((width - fitWidth) / 2),
            MathF.Floor((height - fitHeight) / 2),
            fitWidth,
            fitHeight
        );
    }

    public void Paint(Stage stage, SKCanvas target, int width, int height)
    {
        var view = Viewport(width, height);
        var area = SKRect.Create(view.X, view.Y, view.Width, view.Height);
        target.Save();
        target.ClipRect(area, SKClipOperation.Difference);
        target.Clear(s_Margin);
        target.Restore();

        target.Save();
        target.ClipRect(area);
        target.Translate(view.X, view.Y);
        target.Scale(view.Width / Stage.Width, view.Height / Stage.Height);
        try
        {
            using var canvas = new SkiaCanvas(target, Fonts, m_Sprites, m_Kept);
            stage.Paint(canvas);
            m_Kept.EndFrame();
        }
        finally
        {
            target.RestoreToCount(1);
        }
    }

    /// <summary>The stage as a PNG file's bytes.</summary>
    public byte[] Screenshot(Stage stage) =>
        Png((int)Stage.Width, (int)Stage.Height, target => Paint(stage, target, (int)Stage.Width, (int)Stage.Height));

    private static byte[] Png(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
