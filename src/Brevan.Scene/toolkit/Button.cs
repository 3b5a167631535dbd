namespace Brevan.Scene;

/// <summary>Anything that can be pressed. Its children are its face; it darkens under the pointer.</summary>
public class Button : Element
{
    public Button(Action? onClick = null)
    {
        Pointer = PointerRole.Tap;
        Clicked = onClick;
    }

    /// <summary>An error in a handler is logged and goes no further.</summary>
    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set => Repaint(ref field, value);
    } = true;
    public Shortcut Shortcut { get; set; }

    public bool CanPress => Interactable && AcceptsInput;

    /// <summary>The first text on its face, or else its name.</summary>
    public string Caption => Tree(activeOnly: true).OfType<Label>().FirstOrDefault()?.Text ?? Name;

    /// <returns>False when the button could not react.</returns>
    public bool Press()
    {
        if (!CanPress || !Stage.Current.Input.ClaimPress())
            return false;
        Log.Guard(Clicked);
        return true;
    }

    protected internal override void OnTap() => Press();

    protected override void DrawBackground(ICanvas canvas)
    {
        // A button as large as the screen is a backdrop and gives no sign.
        var shade =
            !Interactable || Modal ? 0
            : IsHeld ? 0.14f
            : IsHovered ? 0.06f
            : 0;
        DrawBox(canvas, Fill.A > 0 ? Fill.Darker(shade) : new Color(128, 140, 152).WithAlpha(shade * 2));
    }
}
