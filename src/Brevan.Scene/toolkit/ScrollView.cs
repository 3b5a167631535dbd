namespace Brevan.Scene;

/// <summary>Scrolls one element. It is as tall as that element when there is room.</summary>
public sealed class ScrollView : Scroller
{
    private readonly Element m_Content;
    private float m_Range;

    public ScrollView(Element content) => m_Content = Add(content);

    /// <summary>How far the content has moved up.</summary>
    public float Position
    {
        get => -m_Content.Offset.Y;
        set => m_Content.Offset = new Vector2(0, -Math.Clamp(value, 0, m_Range));
    }

    protected override (float Visible, float Progress) Extent =>
        m_Range < 1 ? (1, 0) : (Box.Height / (Box.Height + m_Range), Position / m_Range);

    public override void ScrollBy(float distance) => Position += distance;

    protected override void ArrangeContent(Rect area)
    {
        var height = m_Content.Measure(area.Width).Y;
        m_Content.Place(area with { Height = height });
        m_Range = Math.Max(0, height - area.Height);
        ScrollBy(0);
    }
}
