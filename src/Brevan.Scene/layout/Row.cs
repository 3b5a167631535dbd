namespace Brevan.Scene;

/// <summary>
/// Lines its children up from the left, centred in height. Those that <see cref="Element.Grow"/> share what width
/// is left; the others take what they need, first come first served.
/// </summary>
public class Row : Element
{
    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float width)
    {
        var size = new Vector2(-Gap, 0);
        foreach (var (child, slot) in Slots(width))
            size = new Vector2(size.X + Gap + slot, Math.Max(size.Y, child.Measure(slot).Y));
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var x = area.X;
        foreach (var (child, slot) in Slots(area.Width))
        {
            child.Place(area with { X = x, Width = slot }, autoY: Align.Center);
            x += slot + Gap;
        }
    }

    private IEnumerable<(Element Child, float Width)> Slots(float width)
    {
        var children = ActiveChildren.ToList();
        var widths = new float[children.Count];
        var left = width - Gap * (children.Count - 1);

        // Fixed sizes go first, so that a long text cannot push a picture out.
        foreach (var (index, child) in children.Index().OrderBy(each => each.Item.Width is null))
        {
            if (child.Grow == 0)
                left -= widths[index] = child.Measure(Math.Max(0, left)).X;
        }
        var shares = children.Sum(child => child.Grow);
        return children.Select(
            (child, i) => (child, child.Grow > 0 ? Math.Max(0, left) * child.Grow / shares : widths[i])
        );
    }
}
