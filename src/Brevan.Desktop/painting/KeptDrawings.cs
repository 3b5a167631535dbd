using SkiaSharp;

namespace Brevan.Desktop;

/// <summary>The pixels of drawings that never change, each kept for as long as every frame shows it.</summary>
internal sealed class KeptDrawings
{
    private readonly Dictionary<object, Kept> m_Kept = new(ReferenceEqualityComparer.Instance);

    /// <summary>The pixels kept for the key, if they were painted at that size and the same fraction of a pixel.</summary>
    public SKImage? Find(object key, SKSizeI size, SKPoint fraction)
    {
        if (!m_Kept.TryGetValue(key, out var kept))
            return null;
        if (kept.Image.Width != size.Width || kept.Image.Height != size.Height || kept.Fraction != fraction)
        {
            Forget(key);
            return null;
        }
        kept.Shown = true;
        return kept.Image;
    }

    public void Keep(object key, SKImage image, SKPoint fraction) =>
        m_Kept[key] = new Kept(image, fraction) { Shown = true };

    /// <summary>Lets go of what the frame just painted did not show.</summary>
    public void EndFrame()
    {
        foreach (var (key, kept) in m_Kept.ToList())
        {
            if (!kept.Shown)
                Forget(key);
            kept.Shown = false;
        }
    }

    private void Forget(object key)
    {
        m_Kept.Remove(key, out var kept);
        kept?.Image.Dispose();
    }

    private sealed record Kept(SKImage Image, SKPoint Fraction)
    {
        public bool Shown { get; set; }
    }
}
