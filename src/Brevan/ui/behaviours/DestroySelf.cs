namespace Brevan;

// Nothing carries it: a close button of a screen built from a layout would.
/// <summary>Button actions that remove the button's own element, or the screen that it belongs to.</summary>
public sealed class DestroySelf : Component
{
    public Element? Market { get; set; }

    public void DestroyMySelf() => Element.Destroy();

    public void DestroyParent() => Market?.Destroy();
}
