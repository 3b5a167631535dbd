using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brevan.Desktop;

/// <summary>The scene's canvas for one frame. Fade and grey are applied to each colour, which needs no layers.</summary>
internal sealed partial class SkiaCanvas(SKCanvas target, Fonts fonts, SpriteCache sprites, KeptDrawings kept)
    : ICanvas,
        IDisposable
{
    // Chinese characters fill their square from 0.88 above the baseline to 0.12 below it.
    private const float BaselineBelowMiddle = 0.37f;

    private readonly SKPaint m_Paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Stack<(float, bool)> m_Saved = [];
    private readonly SKMatrix m_Base = target.TotalMatrix;
    private float m_Alpha = 1;
    private bool m_Gray;

    public void Dispose() => m_Paint.Dispose();

    public void Save()
    {
        m_Saved.Push((m_Alpha, m_Gray));
        target.Save();
    }

    public void Restore()
    {
        (m_Alpha, m_Gray) = m_Saved.Pop();
        target.Restore();
    }

    public void Transform(Matrix3x2 m) =>
        target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public void Clip(Rect rect, float radius)
    {
        if (radius <= 0)
        {
            target.ClipRect(ToSkia(rect));
            return;
        }
        using var rounded = new SKRoundRect(ToSkia(rect), Corner(rect, radius));
        target.ClipRoundRect(rounded, antialias: true);
    }

    public void Clip(ReadOnlySpan<Vector2> polygon)
    {
        using var path = PathOf(polygon, closed: true);
        target.ClipPath(path);
    }

    public void Fade(float alpha) => m_Alpha *= alpha;

    public void Desaturate() => m_Gray = true;

    public bool IsOutside(Rect rect) => target.QuickReject(ToSkia(rect));

    public void Fill(Rect rect, Color color, float radius) => DrawBox(rect, radius, Brush(color));

    public void Fill(ReadOnlySpan<Vector2> polygon, Color color)
    {
        using var path = PathOf(polygon, closed: true);
        target.DrawPath(path, Brush(color));
    }

    public void FillGradient(Rect rect, Color top, Color bottom, float radius)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Y),
            new SKPoint(0, rect.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        if (radius <= 0 && IsUpright(target.TotalMatrix))
            FillRows(rect, paint);
        else
            DrawBox(rect, radius, paint);
    }

    /// <summary>
    /// Fills a square box with a vertical gradient as one column of its colours stretched across, which gives the
    /// pixels of the gradient and takes a fraction of the time, for a whole screen or for a translucent shade. It holds
    /// at any scale, as long as the box is neither turned nor skewed, so that each row of pixels has one colour. An
    /// opaque gradient within a square clip is laid as bands of rows of one colour, each a plain fill, faster again.
    /// </summary>
    private void FillRows(Rect rect, SKPaint gradient)
    {
        var matrix = target.TotalMatrix;
        var area = matrix.MapRect(ToSkia(rect));
        // The pixels whose centres lie inside, as a box without smoothing covers them, as far as can be seen.
        var seen = target.DeviceClipBounds;
        var (left, right) = (Pixel(area.Left, seen.Left, seen.Right), Pixel(area.Right, seen.Left, seen.Right));
        var (first, end) = (Pixel(area.Top, seen.Top, seen.Bottom), Pixel(area.Bottom, seen.Top, seen.Bottom));
        if (right <= left || end <= first)
            return;

        using var column = new SKBitmap(new SKImageInfo(1, end - first, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var painter = new SKCanvas(column))
        {
            painter.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-left, -first)));
            gradient.IsAntialias = false;
            painter.DrawRect(ToSkia(rect), gradient);
        }
        var colours = column.Pixels;
        target.Save();
        target.ResetMatrix();
        // Within a rounded clip a band's edges are smoothed a shade apart from the picture's, so a picture it stays.
        if (target.IsClipRect && Array.TrueForAll(colours, colour => colour.Alpha == 255))
            FillBands(colours, left, right, first);
        else
            Stretch(column, left, right, first, end);
        target.Restore();
    }

    /// <summary>Each run of rows of one opaque colour as one box.</summary>
    private void FillBands(SKColor[] colours, int left, int right, int first)
    {
        using var plain = new SKPaint();
        for (var (start, row) = (0, 1); row <= colours.Length; row++)
        {
            if (row < colours.Length && colours[row] == colours[start])
                continue;
            plain.Color = colours[start];
            target.DrawRect(SKRect.Create(left, first + start, right - left, row - start), plain);
            start = row;
        }
    }

    private void Stretch(SKBitmap column, int left, int right, int first, int end)
    {
        // Stretched without smoothing, the column gives each row of the box its one colour.
        using var strip = SKImage.FromPixelCopy(column.Info, column.GetPixelSpan());
        using var plain = new SKPaint();
        target.DrawImage(
            strip,
            SKRect.Create(0, 0, 1, end - first),
            SKRect.Create(left, first, right - left, end - first),
            new SKSamplingOptions(SKFilterMode.Nearest),
            plain
        );
    }

    private static int Pixel(float edge, int least, int most) => Math.Clamp((int)MathF.Floor(edge + 0.5f), least, most);

    private static bool IsUpright(SKMatrix matrix) =>
        matrix.ScaleX > 0 && matrix.ScaleY > 0 && matrix.SkewX == 0 && matrix.SkewY == 0;

    private bool IsAtRest(SKMatrix matrix) =>
        matrix.ScaleX == m_Base.ScaleX && matrix.ScaleY == m_Base.ScaleY && matrix.SkewX == 0 && matrix.SkewY == 0;

    public void FillEllipse(Rect rect, Color color) => target.DrawOval(ToSkia(rect), Brush(color));

    public void Stroke(Rect rect, Color color, float thickness, float radius) =>
        DrawBox(rect, radius, Brush(color, thickness));

    public void Stroke(ReadOnlySpan<Vector2> line, Color color, float thickness, bool closed)
    {
        using var path = PathOf(line, closed);
        target.DrawPath(path, Brush(color, thickness));
    }

    public void DrawText(string text, Vector2 leftMiddle, float size, bool bold, Color color) =>
        target.DrawText(
            text,
            leftMiddle.X,
            leftMiddle.Y + size * BaselineBelowMiddle,
            SKTextAlign.Left,
            fonts.At(size, bold),
            Brush(color)
        );

    public void DrawKept(object key, Rect rect, float radius, Action<ICanvas> paint)
    {
        var matrix = target.TotalMatrix;
        // Like a picture, a drawing is shown from its pixels only at rest, and painted as it turns, grows or fades.
        var atRest = IsAtRest(matrix);
        var area = matrix.MapRect(ToSkia(rect));
        var corner = new SKPoint(MathF.Floor(area.Left), MathF.Floor(area.Top));
        var size = new SKSizeI((int)MathF.Ceiling(area.Right - corner.X), (int)MathF.Ceiling(area.Bottom - corner.Y));
        if (!atRest || m_Alpha < 1 || m_Gray || size.Width < 1 || size.Height < 1)
        {
            Save();
            Clip(rect, radius);
            paint(this);
            Restore();
            return;
        }

        var fraction = new SKPoint(area.Left - corner.X, area.Top - corner.Y);
        var image = kept.Find(key, size, fraction);
        if (image == null)
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
            );
            // The pixels are painted as they would be in place, shifted by the whole pixels of the corner.
            surface.Canvas.SetMatrix(m_Base);
            using (var canvas = new SkiaCanvas(surface.Canvas, fonts, sprites, kept))
            {
                surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-corner.X, -corner.Y)));
                canvas.Clip(rect, radius);
                paint(canvas);
            }
            image = Opaque(surface) ?? surface.Snapshot();
            kept.Keep(key, image, fraction);
        }
        target.Save();
        target.ResetMatrix();
        target.DrawImage(image, corner.X, corner.Y, default, null);
        target.Restore();
    }

    /// <summary>Pixels that cover all they are drawn over, marked so, which makes drawing them a plain copy.</summary>
    private static SKImage? Opaque(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        var span = pixels.GetPixelSpan();
        for (var alpha = 3; alpha < span.Length; alpha += 4)
        {
            if (span[alpha] != 255)
                return null;
        }
        return SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), span);
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static float Corner(Rect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    private static SKPath PathOf(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        return builder.Detach();
    }

    private void DrawBox(Rect rect, float radius, SKPaint paint)
    {
        // Square boxes meet edge to edge, where smoothing would show a seam.
        paint.IsAntialias = radius > 0 || target.TotalMatrix.SkewX != 0;
        target.DrawRoundRect(ToSkia(rect), Corner(rect, radius), Corner(rect, radius), paint);
    }

    private SKColor ToSkia(Color color)
    {
        var alpha = (byte)(color.A * m_Alpha);
        var light = (byte)(0.3f * color.R + 0.59f * color.G + 0.11f * color.B);
        return m_Gray ? new SKColor(light, light, light, alpha) : new SKColor(color.R, color.G, color.B, alpha);
    }

    private SKPaint Brush(Color color, float thickness = 0)
    {
        (m_Paint.Color, m_Paint.IsStroke, m_Paint.StrokeWidth, m_Paint.IsAntialias) = (
            ToSkia(color),
            thickness > 0,
            thickness,
            true
        );
        return m_Paint;
    }
}
