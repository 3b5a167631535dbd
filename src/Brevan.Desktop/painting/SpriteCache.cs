using SkiaSharp;

namespace Brevan.Desktop;

/// <summary>Pictures decoded and scaled to the size they are shown at, so that drawing one is a plain copy.</summary>
internal sealed class SpriteCache(string contentDirectory)
{
    private const long BudgetBytes = 16 << 20;

    private readonly Dictionary<(Sprite, SKSizeI), SKImage?> m_Images = [];
    private long m_Bytes;

    /// <summary>The picture as large as fits the room; null, with one logged error, when it is missing.</summary>
    public SKImage? Fitted(Sprite sprite, SKSizeI room)
    {
        if (m_Images.TryGetValue((sprite, room), out var image))
            return image;
        if (m_Bytes > BudgetBytes)
            Clear();
        image = m_Images[(sprite, room)] = Decode(sprite, room);
        m_Bytes += image?.Info.BytesSize ?? 0;
        return image;
    }

    private SKImage? Decode(Sprite sprite, SKSizeI room)
    {
        using var source = SKBitmap.Decode(Path.Combine(contentDirectory, "pictures", sprite.Path + ".webp"));
        if (source == null)
        {
            Log.Error($"The picture {sprite.Path} cannot be read.");
            return null;
        }
        var scale = Math.Min((float)room.Width / source.Width, (float)room.Height / source.Height);
        int Scaled(int length) => Math.Max(1, (int)MathF.Round(length * scale));
        var info = new SKImageInfo(
            Scaled(source.Width),
            Scaled(source.Height),
            SKColorType.Bgra8888,
            SKAlphaType.Premul
        );
        // Mipmaps are built only for a picture that shrinks to less than half, where plain blending would shimmer.
        var mipmaps = scale < 0.5f ? SKMipmapMode.Linear : SKMipmapMode.None;
        using var fitted = source.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
        fitted.SetImmutable();
        return SKImage.FromBitmap(fitted);
    }

    private void Clear()
    {
        foreach (var image in m_Images.Values)
            image?.Dispose();
        m_Images.Clear();
        m_Bytes = 0;
    }
}
