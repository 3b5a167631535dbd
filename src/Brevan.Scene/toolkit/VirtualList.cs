namespace Brevan.Scene;

/// <summary>
/// A scrolling list that builds only the rows in view. Its place is a row and an offset into that row, so rows
/// may differ in height and the cost does not depend on how many there are.
/// </summary>
public sealed class VirtualList(Func<int, Element> buildRow) : Scroller
{
    private readonly Dictionary<int, Element> m_Rows = [];
    private int m_First;
    private float m_Offset;
    private float m_RowsInView;

    public int Count
    {
        get;
        set => Relayout(ref field, value);
    }
    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override (float Visible, float Progress) Extent
    {
        get
        {
            if (m_RowsInView >= Count || !m_Rows.TryGetValue(m_First, out var first))
                return (1, 0);
            var passed = m_First + m_Offset / (first.Bounds.Height + Gap + 1);
            return (m_RowsInView / Count, Math.Min(1, passed / (Count - m_RowsInView)));
        }
    }

    /// <summary>Builds the rows anew, keeping the place.</summary>
    public void Reload(int count)
    {
        Clear();
        m_Rows.Clear();
        Count = count;
    }

    /// <summary>Brings a row to the top, or as near as the end of the list allows.</summary>
    public void ScrollTo(int index)
    {
        (m_First, m_Offset) = (index, 0);
        InvalidateLayout();
    }

    public void ScrollToEnd()
    {
        ScrollTo(Count - 1);
        m_Offset = 100_000;
    }

    public override void ScrollBy(float distance)
    {
        m_Offset += distance;
        InvalidateLayout();
    }

    protected override Vector2 MeasureContent(float width) => new(width, 0);

    protected override void ArrangeContent(Rect area)
    {
        m_First = Math.Clamp(m_First, 0, Math.Max(0, Count - 1));
        var last = -1;
        m_RowsInView = 0;
        if (Count > 0)
        {
            Normalise(area.Width);
            (last, var bottom) = PlaceRows(area);
            if (last == Count - 1 && bottom < area.Bottom)
            {
                m_Offset -= area.Bottom - bottom;
                Normalise(area.Width);
                (last, _) = PlaceRows(area);
            }
        }

        foreach (var index in m_Rows.Keys.Where(index => index < m_First - 1 || index > last).ToList())
        {
            m_Rows[index].DestroyNow();
            m_Rows.Remove(index);
        }
    }

    /// <summary>Makes the first row the one that the offset falls in.</summary>
    private void Normalise(float width)
    {
        while (m_Offset < 0 && m_First > 0)
            m_Offset += RowAt(--m_First).Measure(width).Y + Gap;
        m_Offset = Math.Max(0, m_Offset);
        while (m_First < Count - 1 && RowAt(m_First).Measure(width).Y + Gap is var step && m_Offset >= step)
            (m_First, m_Offset) = (m_First + 1, m_Offset - step);
    }

    private (int Last, float Bottom) PlaceRows(Rect area)
    {
        // The row before the first shows through the top padding.
        var index = Math.Max(0, m_First - 1);
        var y = area.Y - m_Offset - (index < m_First ? RowAt(index).Measure(area.Width).Y + Gap : 0);
        m_RowsInView = 0;
        for (; index < Count && y < Box.Bottom; index++)
        {
            var row = RowAt(index);
            var height = row.Measure(area.Width).Y;
            row.Place(area with { Y = y, Height = height });
            var hidden = Math.Max(0, area.Y - y) + Math.Max(0, y + height - area.Bottom);
            m_RowsInView += hidden < 1 ? 1 : Math.Max(0, 1 - hidden / height);
            y += height + Gap;
        }
        return (index - 1, y - Gap);
    }

    private Element RowAt(int index)
    {
        if (!m_Rows.TryGetValue(index, out var row))
            row = m_Rows[index] = Insert(m_Rows.Keys.Count(other => other < index), buildRow(index));
        return row;
    }
}
