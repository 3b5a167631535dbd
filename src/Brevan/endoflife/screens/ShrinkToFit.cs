/*
 * Fits content into a height by trying scales from 1 downwards in steps of 0.02. Measuring and
 * arranging both take their scale from ScaleFor, so they agree as long as they are given the same
 * width.
 */
namespace Brevan;

/// <summary>Scales its content down, keeping its width on screen, until it fits a height or would be hard to read.</summary>
internal sealed class ShrinkToFit : Element
{
    private const float SmallestScale = 0.8f;
    private const float Step = 0.02f;

    private readonly Element m_Content;
    private readonly float m_Height;

    public ShrinkToFit(Element content, float height)
    {
        (m_Content, m_Height) = (Add(content), height);
        // Scaling from the top left corner keeps the content at the corner where it is placed.
        content.Pivot = Vector2.Zero;
    }

    protected override Vector2 MeasureContent(float width) => new(width, HeightAt(ScaleFor(width), width));

    protected override void ArrangeContent(Rect area)
    {
        var scale = ScaleFor(area.Width);
        m_Content.Scale = new(scale);
        m_Content.Place(area with { Width = area.Width / scale, Height = area.Height / scale });
    }

    /// <summary>
    /// At scale 0.8 a width of 600 lays the content out 750 wide; if that measures 1000 high, it
    /// takes 800 on screen.
    /// </summary>
    private float HeightAt(float scale, float width) => m_Content.Measure(width / scale).Y * scale;

    /// <summary>
    /// The limit is tested before each step, so content that is still too tall at the end is
    /// returned at the smallest scale and overflows m_Height.
    /// </summary>
    private float ScaleFor(float width)
    {
        var scale = 1f;
        while (scale > SmallestScale && HeightAt(scale, width) > m_Height)
            scale -= Step;
        return scale;
    }
}
