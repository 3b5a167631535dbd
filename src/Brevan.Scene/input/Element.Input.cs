namespace Brevan.Scene;

public partial class Element
{
    public PointerRole Pointer { get; set; }

    /// <summary>Keeps the mouse and the keys from everything painted beneath it.</summary>
    public bool Modal { get; set; }

    /// <summary>While set, nothing in this element reacts, though it still blocks what it blocked.</summary>
    public bool Frozen { get; set; }

    public bool IsHovered
    {
        get;
        internal set => Repaint(ref field, value);
    }
    public bool IsHeld
    {
        get;
        internal set => Repaint(ref field, value);
    }

    public bool AcceptsInput => IsLive && !Lineage().Any(element => element.Frozen || element.IsClosing);

    public Vector2 ToLocal(Vector2 stagePoint) =>
        Matrix3x2.Invert(ToStage, out var inverse) ? Vector2.Transform(stagePoint, inverse) : new Vector2(float.NaN);

    /// <summary>Whether a point, in the element's own coordinates, is on it.</summary>
    protected virtual bool Covers(Vector2 point) => Box.Contains(point);

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnPointerDrag(Vector2 point) { }

    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>The pointer went down and up on it with no drag between.</summary>
    protected internal virtual void OnTap() { }

    /// <summary>The topmost element that stops the pointer at a point given in the parent's coordinates.</summary>
    internal Element? HitTest(Vector2 point)
    {
        if (!Active)
            return null;
        if (!Matrix3x2.Invert(ToParent, out var inverse))
            return Modal ? this : null;
        point = Vector2.Transform(point, inverse);
        if (!Clips || Box.Contains(point))
        {
            for (var index = m_Children.Count - 1; index >= 0; index--)
            {
                if (m_Children[index].HitTest(point) is { } hit)
                    return hit;
            }
        }
        return Modal || (Pointer != PointerRole.None && Covers(point)) ? this : null;
    }

    /// <summary>Gathers active elements from the top down.</summary>
    /// <returns>False once a modal element has ended the search.</returns>
    internal bool GatherReachable(List<Element> found)
    {
        if (!Active)
            return true;
        for (var index = m_Children.Count - 1; index >= 0; index--)
        {
            if (!m_Children[index].GatherReachable(found))
                return false;
        }
        found.Add(this);
        return !Modal;
    }
}
