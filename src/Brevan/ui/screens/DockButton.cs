/*
 * Stacks an icon over a localised word inside a button and attaches the click sound and feedback.
 * Caption and Icon change the existing label and picture, so the button need not be rebuilt.
 */
namespace Brevan;

/// <summary>One of the main screen's buttons: an icon over a word.</summary>
public sealed class DockButton : Button
{
    private readonly Picture m_Image;
    private readonly Label m_Text;

    /// <param name="source">The source text of its word.</param>
    public DockButton(string icon, string source, Action? onClick)
        : base(onClick)
    {
        m_Image = new Picture(Sprite.Icon(icon), 64);
        m_Text = Localized.Label(source);
        (m_Text.Size, m_Text.MaxLines, m_Text.TextAlign) = (Theme.SmallText, 1, Align.Center);
        (Radius, Margin) = (20, new Edges(0, 6));
        Add(
            new Column
            {
                AlignY = Align.Center,
                Gap = 4,
                Children = [m_Image, m_Text],
            }
        );
        AddComponent(new ClickHandler { Audio = nameof(AudioEnum.主菜单按钮), Feedback = true });
    }

    /// <summary>
    /// This hides the inherited member instead of overriding it, so code that holds the button as
    /// its base type does not reach this label.
    /// </summary>
    public new string Caption
    {
        get => m_Text.Text;
        set => m_Text.Text = value;
    }

    public Sprite? Icon
    {
        get => m_Image.Sprite;
        set => m_Image.Sprite = value;
    }
}
