namespace Brevan;

// Requests that can be made only once.
public sealed partial class DialogBuilder
{
    /// <summary>A button that closes the dialog when its action succeeds, and goes away when it does not.</summary>
    public DialogBuilder Attempt(string label, Func<bool> action)
    {
        Element? button = null;
        OptionIf(
            label,
            () =>
            {
                button!.Active = false;
                return action();
            }
        );
        button = m_Options.All[^1];
        return this;
    }
}
