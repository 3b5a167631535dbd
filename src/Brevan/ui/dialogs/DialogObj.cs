namespace Brevan;

/// <summary>One entry of the dialog queue.</summary>
public sealed class DialogObj(Element dialog, AnimType animType)
{
    /// <summary>The dialog's root; null once it has been destroyed.</summary>
    public Element? Dialog => dialog.IsDestroyed ? null : dialog;

    public AnimType AnimType { get; internal set; } = animType;

    /// <summary>On the screen and not yet closed.</summary>
    public bool IsShowing => dialog.IsLive && !dialog.IsClosing;

    public void Close() => dialog.Destroy();
}
