namespace Brevan;

/// <summary>The vermilion button in the middle of the main screen, which Enter and Space press.</summary>
public sealed class RoundButton : Button
{
    /// <param name="source">The source text of its word.</param>
    public RoundButton(string control, string source, Action? onClick)
        : base(onClick)
    {
        (Square, Radius, Fill, Shadow, Shortcut) = (162, 81, Theme.Accent, Theme.Accent.Darker(0.2f), Shortcut.Confirm);
        var text = Localized.Label(source);
        (text.Bold, text.Color, text.MaxLines, text.TextAlign, text.Margin) = (
            true,
            Color.White,
            1,
            Align.Center,
            new Edges(18, 0, 18, 10)
        );
        Add(new Column { AlignY = Align.Center, Children = [new Picture(Sprite.Control(control), 56), text] });
    }
}
