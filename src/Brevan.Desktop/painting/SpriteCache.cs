using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brevan.Desktop;

/// <summary>Pictures decoded and scaled to the size they are shown at, so that drawing one is a plain copy.</summary>
internal sealed class SpriteCache(string contentDirectory)
{
    private const long BudgetBytes = 16 << 20;

    private readonly Dictionary<(Sprite, SKSizeI, SKColorFilter?), SKImage?> m_Images = new(Keys.Instance);
    private long m_Bytes;
    private Ahead? m_Ahead;

    /// <summary>Sets up the table of pictures, which the first look-up would.</summary>
    public void Prepare() => m_Images.TryGetValue(default, out _);

    /// <summary>Decodes a picture on another thread, for the first paint that shows it at that size to find ready.</summary>
    public void DecodeAhead(Sprite sprite, SKSizeI room) =>
        m_Ahead = new(sprite, room, Task.Run(() => Decode(sprite, room)));

    /// <summary>
    /// The picture as large as fits the room, its colours passed through the filter if there is one; null, with one
    /// logged error, when it is missing.
    /// </summary>
    public SKImage? Fitted(Sprite sprite, SKSizeI room, SKColorFilter? filter = null)
    {
        if (m_Images.TryGetValue((sprite, room, filter), out var image))
            return image;
        if (m_Bytes > BudgetBytes)
            Clear();
        // Within the budget now, the plain picture that the filtered one is made from stays while it is made.
        image = m_Images[(sprite, room, filter)] =
            filter == null ? Decoded(sprite, room) : Filtered(Fitted(sprite, room), filter);
        m_Bytes += image?.Info.BytesSize ?? 0;
        return image;
    }

    private SKImage? Decoded(Sprite sprite, SKSizeI room)
    {
        if (m_Ahead is not { } ahead || ahead.Sprite != sprite)
            return Decode(sprite, room);
        m_Ahead = null;
        if (ahead.Room == room)
            return ahead.Image.Result;
        // The window changed size before the first paint: the picture decoded ahead is of no use.
        ahead.Image.ContinueWith(decoded => decoded.Result?.Dispose(), TaskScheduler.Default);
        return Decode(sprite, room);
    }

    private static SKImage? Filtered(SKImage? image, SKColorFilter filter)
    {
        if (image == null)
            return null;
        using var surface = SKSurface.Create(image.Info);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(image, 0, 0, default, paint);
        return surface.Snapshot();
    }

    private SKImage? Decode(Sprite sprite, SKSizeI room)
    {
        using var codec = SKCodec.Create(Path.Combine(contentDirectory, "pictures", sprite.Path + ".webp"));
        if (codec == null)
        {
            Log.Error($"The picture {sprite.Path} cannot be read.");
            return null;
        }
        var whole = codec.Info;
        var scale = Math.Min((float)room.Width / whole.Width, (float)room.Height / whole.Height);
        int Scaled(int length) => Math.Max(1, (int)MathF.Round(length * scale));
        var info = new SKImageInfo(Scaled(whole.Width), Scaled(whole.Height), SKColorType.Bgra8888, SKAlphaType.Premul);
        var fitted = Shrunk(codec, info) ?? Resized(codec, info, scale);
        if (fitted == null)
        {
            Log.Error($"The picture {sprite.Path} cannot be read.");
            return null;
        }
        fitted.SetImmutable();
        using (fitted)
            return SKImage.FromBitmap(fitted);
    }

    /// <summary>A smaller picture decoded straight at its size, which costs a fraction of decoding it whole.</summary>
    private static SKBitmap? Shrunk(SKCodec codec, SKImageInfo info)
    {
        if (info.Width >= codec.Info.Width || info.Height >= codec.Info.Height)
            return null;
        var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        return null;
    }

    private static SKBitmap? Resized(SKCodec codec, SKImageInfo info, float scale)
    {
        using var source = SKBitmap.Decode(codec);
        // Mipmaps are built only for a picture that shrinks to less than half, where plain blending would shimmer.
        var mipmaps = scale < 0.5f ? SKMipmapMode.Linear : SKMipmapMode.None;
        return source?.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }

    private void Clear()
    {
        foreach (var image in m_Images.Values)
            image?.Dispose();
        m_Images.Clear();
        m_Bytes = 0;
    }

    private sealed record Ahead(Sprite Sprite, SKSizeI Room, Task<SKImage?> Image);

    /// <summary>
    /// Compares keys as a tuple does, filters by identity. Written out, as the runtime would otherwise compile the
    /// tuple's own comparer while the first picture waits.
    /// </summary>
    private sealed class Keys : IEqualityComparer<(Sprite Sprite, SKSizeI Room, SKColorFilter? Filter)>
    {
        public static readonly Keys Instance = new();

        public bool Equals(
            (Sprite Sprite, SKSizeI Room, SKColorFilter? Filter) x,
            (Sprite Sprite, SKSizeI Room, SKColorFilter? Filter) y
        ) => x.Sprite == y.Sprite && x.Room == y.Room && ReferenceEquals(x.Filter, y.Filter);

        public int GetHashCode((Sprite Sprite, SKSizeI Room, SKColorFilter? Filter) key) =>
            ((key.Sprite?.GetHashCode() ?? 0) * 31 + key.Room.Width) * 31
            + key.Room.Height
            + RuntimeHelpers.GetHashCode(key.Filter) * 7;
    }
}
