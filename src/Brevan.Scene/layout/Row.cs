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

    // Loops rather than queries: every layout comes this way, and the first before the window can show the game.
    private List<(Element Child, float Width)> Slots(float width)
    {
        var children = ActiveChildren.ToList();
        var widths = new float[children.Count];
        var left = width - Gap * (children.Count - 1);

        // Fixed sizes go first, so that a long text cannot push a picture out.
        foreach (var sized in (bool[])[true, false])
        {
            for (var index = 0; index < children.Count; index++)
            {
                if (children[index] is { Grow: 0 } child && (child.Width is not null) == sized)
                    left -= widths[index] = child.Measure(Math.Max(0, left)).X;
            }
        }
        var shares = Shares(children);
        var slots = new List<(Element, float)>(children.Count);
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            slots.Add((child, child.Grow > 0 ? Math.Max(0, left) * child.Grow / shares : widths[index]));
        }
        return slots;
    }

    /// <summary>The children's shares of the room left, added up as a query adds them, in double precision.</summary>
    internal static float Shares(List<Element> children)
    {
        var shares = 0d;
        foreach (var child in children)
            shares += child.Grow;
        return (float)shares;
    }
}
