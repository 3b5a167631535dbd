namespace Brevan.Scene;

// Layout is height-for-width: an element is measured for a width, then given a rectangle. Both results are kept
// until something beneath it changes.
public partial class Element
{
    private float m_MeasuredFor = float.NaN;
    private Vector2 m_Measured;
    private bool m_Arranged;

    /// <summary>Null takes the size from the content or the parent.</summary>
    public float? Width
    {
        get;
        set => Relayout(ref field, value);
    }
    public float? Height
    {
        get;
        set => Relayout(ref field, value);
    }
    public float MinHeight
    {
        get;
        set => Relayout(ref field, value);
    }
    public Edges Margin
    {
        get;
        set => Relayout(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }
    public Align AlignX
    {
        get;
        set => Relayout(ref field, value);
    }
    public Align AlignY
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>In a row or column, its share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Sets width and height alike.</summary>
    public float Square
    {
        set => Width = Height = value;
    }

    /// <summary>Where the last layout put it, relative to its parent.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The element's own box, with its top left corner at the origin.</summary>
    public Rect Box => Bounds with { X = 0, Y = 0 };

    protected IEnumerable<Element> ActiveChildren => m_Children.Where(child => child.Active);

    /// <summary>The size it would like, margins included, when it may be this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (m_MeasuredFor == availableWidth)
            return m_Measured;
        var inner = Math.Max(0, (Width ?? availableWidth - Margin.Horizontal) - Padding.Horizontal);
        var content = MeasureContent(inner) + Padding.Size;
        m_MeasuredFor = availableWidth;
        return m_Measured = new Vector2(Width ?? content.X, Height ?? Math.Max(MinHeight, content.Y)) + Margin.Size;
    }

    /// <summary>Aligns the element inside a slot of its parent.</summary>
    public void Place(Rect slot, Align autoY = Align.Stretch)
    {
        var wanted = Measure(slot.Width) - Margin.Size;
        var room = slot.Inset(Margin);
        var (x, width) = Fit(AlignX == Align.Auto ? Align.Stretch : AlignX, Width, wanted.X, room.Width);
        var (y, height) = Fit(AlignY == Align.Auto ? autoY : AlignY, Height, wanted.Y, room.Height);
        Arrange(new Rect(room.X + x, room.Y + y, width, height));
    }

    internal void Arrange(Rect bounds)
    {
        var unchanged = m_Arranged && bounds.Size == Bounds.Size;
        Bounds = bounds;
        if (unchanged)
            return;
        ArrangeContent(Box.Inset(Padding));
        m_Arranged = true;
    }

    protected virtual Vector2 MeasureContent(float width) =>
        ActiveChildren.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(width)));

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in ActiveChildren)
            child.Place(area);
    }

    /// <summary>Stores a property that affects layout.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var element = this; element != null; element = element.Parent)
        {
            element.m_MeasuredFor = float.NaN;
            element.m_Arranged = false;
        }
        (IsLive ? this : Parent)?.Repaint();
    }

    private static (float Offset, float Size) Fit(Align align, float? own, float wanted, float room)
    {
        var size = own ?? (align == Align.Stretch ? room : Math.Min(wanted, room));
        return align switch
        {
            Align.Start => (0, size),
            Align.End => (room - size, size),
            _ => ((room - size) / 2, size),
        };
    }
}
