/*
 * Draws pictures, raw pixels and a blurred backdrop onto the frame's target. A picture comes from
 * the sprite cache already fitted to its size in device pixels, and is copied unscaled when the
 * current matrix has the base scale, or else resampled through the matrix. Pictures and raw pixels
 * take the shared brush, which carries the current fade.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brevan.Desktop;

internal sealed partial class SkiaCanvas
{
    private static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear);

    // csharpier-ignore
    private static readonly SKColorFilter s_Gray = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0,    0,     0,     1, 0,
    ]);

    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        // Measured by the base scale, not the current matrix, so a picture that grows or shrinks
        // keeps one cache entry: 100 units at a base scale of 1.5 ask for 150 pixels throughout.
        var room = new SKSizeI(
            (int)MathF.Round(rect.Width * m_Base.ScaleX),
            (int)MathF.Round(rect.Height * m_Base.ScaleY)
        );
        // Alpha is left out here, as the brush applies it below; a tint that only fades needs no
        // filter.
        using var tinting =
            tint with { A = 255 } == Color.White
                ? null
                : SKColorFilter.CreateBlendMode(ToSkia(tint).WithAlpha(255), SKBlendMode.Modulate);
        var gray = tinting == null && m_Gray ? s_Gray : null;
        var matrix = target.TotalMatrix;
        var atRest = matrix.ScaleX == m_Base.ScaleX && matrix.ScaleY == m_Base.ScaleY && matrix.SkewX == 0;
        // Copied pixel for pixel, a picture in grey is kept in grey, rather than made so each time it is drawn.
        var kept = atRest ? gray : null;
        if (room.Width < 1 || room.Height < 1 || sprites.Fitted(sprite, room, kept) is not { } image)
            return;

        var paint = Brush(Color.White with { A = tint.A });
        paint.ColorFilter = tinting ?? (kept == null ? gray : null);
        if (atRest)
        {
            // At rest a picture is copied pixel for pixel, which is both sharp and fast.
            var centre = matrix.MapPoint(rect.Center.X, rect.Center.Y);
            // The target now counts in device pixels, so the rounded corner falls on a whole one;
            // the clip is unaffected.
            target.ResetMatrix();
            target.DrawImage(
                image,
                MathF.Round(centre.X - image.Width / 2f),
                MathF.Round(centre.Y - image.Height / 2f),
                default,
                paint
            );
            target.SetMatrix(matrix);
        }
        else
        {
            // Back to stage units, as the matrix scales them again: 150 pixels at 1.5 are 100
            // units.
            var (width, height) = (image.Width / m_Base.ScaleX, image.Height / m_Base.ScaleY);
            target.DrawImage(
                image,
                SKRect.Create(rect.Center.X - width / 2, rect.Center.Y - height / 2, width, height),
                s_Smooth,
                paint
            );
        }
        // The brush is shared and does not reset its filter, so the next shape would be coloured
        // too.
        paint.ColorFilter = null;
    }

    public void DrawPixels(ReadOnlySpan<Color> pixels, int width, Rect rect)
    {
        // The height follows from the count: 12 pixels at a width of 4 make 3 rows. A width of
        // zero throws.
        var info = new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels));
        target.DrawImage(image, ToSkia(rect), s_Smooth, Brush(Color.White));
    }

    public void BlurBehind(float radius)
    {
        if (radius < 0.5f)
            return;
        using var blur = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp);
        // The layer starts out as a blurred copy of what is already painted, and restoring at once
        // lays that copy back within the clip.
        target.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blur });
        target.Restore();
    }
}
