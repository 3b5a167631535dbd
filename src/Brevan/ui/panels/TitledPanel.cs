/*
 * Gives panels a common frame: Build is sealed here, so a subclass supplies a Title and a Body,
 * which are placed in and under a header of fixed height. Panel.ShowPanel calls Build after
 * OnShow, so both may depend on what OnShow prepared.
 */
namespace Brevan;

/// <summary>A panel with the usual header: a back control and a title.</summary>
public abstract class TitledPanel : Panel
{
    private const float HeaderHeight = 112;

    protected abstract string Title { get; }

    /// <summary>False while the back control must do nothing.</summary>
    protected virtual bool CanClose => true;

    protected abstract Element Body();

    protected sealed override Element Build()
    {
        var back = Widgets.IconButton("chevron-left", GoBack, Color.White);
        (back.Shortcut, back.AlignX, back.Margin) = (Shortcut.Back, Align.Start, new Edges(12, 0));
        var title = new Label(Title)
        {
            Size = Theme.TitleText,
            Bold = true,
            Color = Color.White,
            TextAlign = Align.Center,
            MaxLines = 1,
            Margin = new Edges(HeaderHeight, 0),
        };
        return new Column
        {
            Children =
            [
                new Element
                {
                    Height = HeaderHeight,
                    Fill = Theme.Ink,
                    Children = [title, back],
                },
                new Element { Grow = 1, Children = [Body()] },
            ],
        };
    }

    /// <summary>
    /// CanClose is asked at the press, not when the header is built. Code that calls HidePanel
    /// directly, as HideAllPanel does, is not held back by it.
    /// </summary>
    protected virtual void GoBack()
    {
        if (CanClose)
            HidePanel();
    }
}
