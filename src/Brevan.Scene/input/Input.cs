namespace Brevan.Scene;

/// <summary>Routes the mouse and the keyboard to the stage's elements. Points are in stage coordinates.</summary>
public sealed class Input(Stage stage)
{
    private const float DragThreshold = 14;

    private Element? m_Hovered;
    private Element? m_Held;
    private Scroller? m_Scroller;
    private Vector2? m_Anchor;
    private bool m_Scrolling;
    private long m_LastPressFrame = -1;

    /// <summary>The field that typing goes to: the topmost one that can be reached.</summary>
    public InputField? Focus => Reachable<InputField>().LastOrDefault();

    /// <summary>The pointer is over a button that would react.</summary>
    public bool IsOverButton => m_Hovered is Button { CanPress: true, Modal: false };

    /// <summary>The elements of a type that no modal element covers, in painting order.</summary>
    public IEnumerable<T> Reachable<T>()
        where T : Element
    {
        var found = new List<Element>();
        stage.Root.GatherReachable(found);
        found.Reverse();
        return found.OfType<T>().Where(element => element.AcceptsInput);
    }

    public void PointerMove(Vector2 point)
    {
        if (m_Anchor is not { } anchor)
            Hover(Target(Hit(point)));
        else if (m_Held is { Pointer: PointerRole.Drag } dragged)
            Deliver(dragged, () => dragged.OnPointerDrag(dragged.ToLocal(point)));
        else if (m_Scroller != null && (m_Scrolling || Math.Abs(point.Y - anchor.Y) > DragThreshold))
        {
            m_Scrolling = true;
            Hold(null);
            m_Scroller.ScrollBy(anchor.Y - point.Y);
            m_Anchor = point;
        }
    }

    public void PointerDown(Vector2 point)
    {
        var hit = Hit(point);
        (m_Anchor, m_Scrolling, m_Scroller) = (point, false, ScrollerOf(hit));

        // A press that begins while its target still arrives, or is leaving, is no press of it, even if it ends later.
        Hold(Target(hit) is { AcceptsInput: true } target ? target : null);
        if (m_Held is { } held)
            Deliver(held, () => held.OnPointerDown(held.ToLocal(point)));
    }

    public void PointerUp(Vector2 point)
    {
        var held = m_Held;
        m_Anchor = null;
        Hold(null);
        if (held != null)
        {
            Deliver(held, () => held.OnPointerUp(held.ToLocal(point)));
            if (held == Target(Hit(point)))
                Deliver(held, held.OnTap);
        }
        Hover(null);
    }

    public void PointerLeave() => Hover(null);

    /// <summary>Scrolls the list under the pointer; a positive distance moves towards its end.</summary>
    public void Wheel(Vector2 point, float distance)
    {
        ScrollerOf(Hit(point))?.ScrollBy(distance);
        Hover(null);
    }

    public void KeyDown(Key key, bool shift = false)
    {
        if (key is not (Key.Enter or Key.Escape) && Focus is { } field)
            Deliver(field, () => field.Edit(key, shift));
        else if (key is Key.Enter or Key.Space or Key.Escape)
        {
            var wanted = key == Key.Escape ? Shortcut.Back : Shortcut.Confirm;
            Reachable<Button>()
                .LastOrDefault(button => button.Shortcut == wanted || button.Shortcut == Shortcut.Any)
                ?.Press();
        }
    }

    public void Type(string text) => Log.Guard(() => Focus?.Insert(text));

    /// <summary>Shows what an input method is still composing.</summary>
    public void Compose(string text) => Focus?.Composition = text;

    /// <summary>Allows one press a frame, so that what a press opens or closes is in place before the next.</summary>
    internal bool ClaimPress()
    {
        if (m_LastPressFrame == stage.Frame)
            return false;
        m_LastPressFrame = stage.Frame;
        return true;
    }

    private static void Deliver(Element element, Action action)
    {
        if (element.AcceptsInput)
            Log.Guard(action);
    }

    private static Element? Target(Element? hit) =>
        hit?.Lineage().FirstOrDefault(element => element.Pointer is PointerRole.Tap or PointerRole.Drag);

    private static Scroller? ScrollerOf(Element? hit) =>
        hit?.Lineage().OfType<Scroller>().FirstOrDefault(scroller => scroller.CanScroll);

    private Element? Hit(Vector2 point)
    {
        stage.Layout();
        return stage.Root.HitTest(point);
    }

    private void Hover(Element? element)
    {
        if (m_Hovered == element)
            return;
        m_Hovered?.IsHovered = false;
        m_Hovered = element;
        element?.IsHovered = true;
    }

    private void Hold(Element? element)
    {
        m_Held?.IsHeld = false;
        m_Held = element;
        element?.IsHeld = true;
    }
}
