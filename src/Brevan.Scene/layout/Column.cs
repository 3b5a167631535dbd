/*
 * Measures and places active children from top to bottom; a growing child counts at its natural
 * height when measured, but gets only its share of the leftover when arranged.
 */
namespace Brevan.Scene;

/// <summary>Stacks its children from the top. Those that <see cref="Element.Grow"/> share what height is left.</summary>
public class Column : Element
{
    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float width)
    {
        // Starting one gap short cancels the gap added before the first child; the final clamp
        // covers having no children.
        var size = new Vector2(0, -Gap);
        foreach (var child in ActiveChildren)
        {
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var children = ActiveChildren.ToList();
        var shares = Row.Shares(children);
        var used = 0d;
        foreach (var child in children)
            used += Gap + (child.Grow > 0 ? 0 : child.Measure(area.Width).Y);
        // Height 100, gap 10, one child of 30 and growers of 1 and 3: used is 60, left is 50, and
        // they get 12.5 and 37.5.
        var left = Math.Max(0, area.Height - ((float)used - Gap));
        var y = area.Y;
        foreach (var child in children)
        {
            var height = child.Grow > 0 ? left * child.Grow / shares : child.Measure(area.Width).Y;
            child.Place(area with { Y = y, Height = height });
            y += height + Gap;
        }
    }
}
