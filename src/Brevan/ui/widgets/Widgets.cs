namespace Brevan;

/// <summary>The small pieces that many screens are made of.</summary>
public static class Widgets
{
    /// <summary>An amount as it is shown everywhere: "¥1,234".</summary>
    public static string Money(long amount) => Utility.Text.FormatNumber("¥{0}", amount);

    public static Column Card(params IEnumerable<Element?> children) =>
        new()
        {
            Fill = Color.White,
            Shadow = Theme.CardShadow,
            Radius = Theme.Radius,
            Padding = Theme.Gutter,
            Gap = 12,
            Children = children,
        };

    /// <summary>A white card that can be pressed.</summary>
    public static Button CardButton(Action? onClick, Edges padding, Element face) =>
        WithClick(
            new Button(onClick)
            {
                Padding = padding,
                Fill = Color.White,
                Shadow = Theme.CardShadow,
                Radius = Theme.Radius,
                Children = [face],
            }
        );

    /// <summary>A filled button whose label is its child "Text".</summary>
    public static Button Button(string label, Action? onClick, Color? color = null, Color? textColor = null)
    {
        var fill = color ?? Theme.Accent;
        return WithClick(
            new Button(onClick)
            {
                Name = "Option",
                MinHeight = 80,
                Padding = new Edges(24, 12),
                Radius = 22,
                Fill = fill,
                Shadow = fill.Darker(0.18f),
                Children =
                [
                    new Label(label)
                    {
                        Name = "Text",
                        Bold = true,
                        Color = textColor ?? Color.White,
                        TextAlign = Align.Center,
                        LineHeight = 1.25f,
                    },
                ],
            }
        );
    }

    /// <summary>A round button that shows one of the control glyphs, and is named after it.</summary>
    public static Button IconButton(string control, Action? onClick, Color tint, float size = 88) =>
        WithClick(
            new Button(onClick)
            {
                Name = control,
                Square = size,
                Radius = size,
                Children = [new Picture(Sprite.Control(control), size * 0.55f) { Tint = tint }],
            }
        );

    /// <summary>Gives a button the usual click sound.</summary>
    public static Button WithClick(Button button)
    {
        button.AddComponent(new ClickHandler { Audio = nameof(AudioEnum.轻按), Feedback = true });
        return button;
    }

    public static void SetEnabled(Button button, bool enabled) =>
        (button.Interactable, button.Gray, button.Alpha) = (enabled, !enabled, enabled ? 1 : 0.5f);

    /// <summary>The sign of an action that is paid for with a short intermission.</summary>
    public static Element AdBadge() =>
        new Picture(Sprite.Icon("teacup-without-handle"), 52)
        {
            Name = "AdImage",
            Fill = Color.White,
            Radius = 26,
            Padding = 7,
        };

    public static void MarkAsAd(Button button)
    {
        button.Get<Label>("Text").Margin = new Edges(56, 0);
        button.Add(AdBadge()).AlignX = Align.End;
    }

    /// <summary>A name and its value on one line. The value keeps its width; a long name wraps beside it.</summary>
    public static Row Fact(string label, string value) =>
        new()
        {
            Gap = 24,
            Children = [new Label(label) { Color = Theme.Muted, Grow = 1 }, new Label(value) { TextAlign = Align.End }],
        };

    /// <summary>A label and a bar, its child "Bar", for a value from 0 to 100.</summary>
    public static Row LabelledBar(string label, float value, Color? color = null) =>
        new()
        {
            Gap = 12,
            Children =
            [
                new Label(label)
                {
                    Name = "Text",
                    Size = Theme.SmallText,
                    Width = LocalizationManager.Instance.PlayerLanguage == SystemLanguage.English ? 170 : 110,
                    MaxLines = 1,
                },
                new Bar(value / 100)
                {
                    Name = "Bar",
                    Grow = 1,
                    Height = 22,
                    Color = color,
                },
            ],
        };
}
