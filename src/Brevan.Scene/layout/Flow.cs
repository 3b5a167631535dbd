/*
 * Puts children side by side when their summed widths and gaps fit, else stacks them without gaps;
 * measuring and arranging apply the same test.
 */
namespace Brevan.Scene;

/// <summary>A row while its children fit side by side, and otherwise a column.</summary>
public sealed class Flow : Element
{
    /// <summary>Between children that stand side by side.</summary>
    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float width)
    {
        // The zero size from DefaultIfEmpty keeps Max from throwing when no child is active.
        var sizes = ActiveChildren.Select(child => child.Measure(width)).DefaultIfEmpty().ToList();
        return RowWidth(width) <= width
            ? new Vector2(RowWidth(width), sizes.Max(size => size.Y))
            : new Vector2(sizes.Max(size => size.X), sizes.Sum(size => size.Y));
    }

    protected override void ArrangeContent(Rect area)
    {
        // Settled before the loop, because each pass cuts the placed child off the area.
        var sideBySide = RowWidth(area.Width) <= area.Width;
        foreach (var child in ActiveChildren)
        {
            var size = child.Measure(area.Width);
            child.Place(sideBySide ? area with { Width = size.X } : area with { Height = size.Y }, Align.Center);
            area = area.Inset(sideBySide ? new Edges(size.X + Gap, 0, 0, 0) : new Edges(0, size.Y, 0, 0));
        }
    }

    /// <summary>
    /// Widths 40 and 50 with gap 10 give 50 + 60 - 10 = 100.
    /// </summary>
    private float RowWidth(float width) => Math.Max(0, ActiveChildren.Sum(child => child.Measure(width).X + Gap) - Gap);
}
