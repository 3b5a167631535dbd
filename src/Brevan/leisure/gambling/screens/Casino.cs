/*
 * Builds the shared look of the gambling screens from static factories that return new elements
 * and keep no state. A screen typically nests them: Table as the backdrop, a Cabinet on it, and
 * headlines, notes and a gold button as the parts.
 */
namespace Brevan;

/// <summary>The baize, red lacquer and gilt that the games of chance share.</summary>
public static class Casino
{
    public const float ButtonHeight = 100;

    public static readonly Color Gold = Color.Hex(0xF7CB5B);
    public static readonly Color Lacquer = Color.Hex(0xC4302B);
    public static readonly Color Cream = Color.Hex(0xFFF8E6);

    /// <summary>
    /// Formatted anew at each read. A label given this text keeps the old sum until it is set again
    /// after a payment or a win.
    /// </summary>
    public static string Balance => L.Format("余额 {0}", Widgets.Money(UserInfo.Instance.Money));

    /// <summary>The backdrop, with its pieces stacked in the middle.</summary>
    public static Element Table(params IEnumerable<Element> pieces) =>
        new Drawing((canvas, box) => canvas.FillGradient(box, Color.Hex(0x24584B), Color.Hex(0x12302A)))
        {
            // The pieces sit in a child column, so the gradient behind them fills the whole box
            // whatever their height.
            Children =
            [
                new Column
                {
                    AlignY = Align.Center,
                    Padding = new Edges(44, 0),
                    Gap = 20,
                    Children = pieces,
                },
            ],
        };

    /// <summary>
    /// The padding equals the corner radius, which keeps the parts clear of the rounded corners.
    /// </summary>
    public static Column Cabinet(params IEnumerable<Element> parts) =>
        new()
        {
            Fill = Lacquer,
            Border = Gold,
            BorderWidth = 6,
            Radius = 36,
            Padding = 36,
            Gap = 20,
            Children = parts,
        };

    /// <summary>
    /// The text may be left empty for a caller that fills it in later. It is held to one line, so
    /// long texts need a smaller size.
    /// </summary>
    public static Label Headline(string text = "", float size = 44) =>
        new(text)
        {
            Size = size,
            Bold = true,
            Color = Gold,
            TextAlign = Align.Center,
            MaxLines = 1,
        };

    public static Label Note(string text, float size = Theme.SmallText) =>
        new(text)
        {
            Size = size,
            Color = Cream,
            TextAlign = Align.Center,
            MaxLines = 1,
        };

    /// <summary>The one big button, which Enter and Space press too.</summary>
    public static Button GoldButton(string label, Action onClick)
    {
        // The label is fetched by its name, "Text", so renaming it in Widgets.Button would break
        // this. Use one such button per screen, as each claims the Confirm shortcut.
        var button = Widgets.Button(label, onClick, Gold, Lacquer.Darker(0.45f));
        (button.Height, button.Shortcut, button.Get<Label>("Text").Size) = (
            ButtonHeight,
            Shortcut.Confirm,
            Theme.TitleText
        );
        return button;
    }
}
