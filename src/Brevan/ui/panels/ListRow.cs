/*
 * Describes a list row as data and turns it into elements on request. ListPanel holds the records
 * and calls Build for an index when its virtual list asks for that row. Build either hands over to
 * a custom layout or sets icon, texts, value, badge and chevron side by side in a button, with
 * Texts, Small and Shade supplying the wording and colours. The properties are set at
 * initialisation, so showing something different takes a new record, which ListPanel.Refresh
 * obtains by asking for the rows again.
 */
namespace Brevan;

/// <summary>One row of a <see cref="ListPanel"/>. It becomes elements only when it scrolls into view.</summary>
public sealed record ListRow(Sprite? Icon, string Title, Action? OnClick = null)
{
    /// <summary>Small text beside the title.</summary>
    public string? Note { get; init; }

    /// <summary>A second line.</summary>
    public string? Detail { get; init; }

    /// <summary>Stands at the right: a price, a salary, a score.</summary>
    public string? Value { get; init; }
    public Color ValueColor { get; init; } = Theme.Money;

    /// <summary>A bar under the title, from 0 to 100.</summary>
    public float? Bar { get; init; }

    /// <summary>A row that is not enabled is grey and does not react.</summary>
    public bool Enabled { get; init; } = true;
    /// <summary>
    /// Greys the icon alone: the row stays enabled, and the icon keeps its full opacity.
    /// </summary>
    public bool GrayIcon { get; init; }
    public bool Ad { get; init; }

    /// <summary>
    /// When set, this replaces the standard row entirely, so Build ignores the title, icon, action
    /// and Enabled.
    /// </summary>
    private Func<Element>? Layout { get; init; }

    /// <summary>
    /// The function is stored, not run. It runs anew at each Build, so it should make a new element
    /// each time instead of returning a kept one.
    /// </summary>
    public static ListRow Custom(Func<Element> layout) => new(null, "") { Layout = layout };

    /// <summary>A heading over the rows that follow.</summary>
    public static ListRow Section(string text) =>
        Custom(() =>
            new Label(text)
            {
                Size = Theme.SmallText,
                Bold = true,
                Color = Theme.Muted,
                Margin = new Edges(12, 6, 12, -6),
            }
        );

    public Element Build()
    {
        if (Layout != null)
            return Layout();
        // The icon is 76 in a row with neither bar nor detail, and 96 when either makes the row
        // taller. The chevron depends on OnClick alone, so a disabled row that has an action still
        // shows it, in the disabled colour.
        var content = new Row
        {
            Gap = 20,
            Children =
            [
                Icon == null
                    ? null
                    : new Picture(Icon, Bar == null && Detail == null ? 76 : 96)
                    {
                        Gray = GrayIcon || !Enabled,
                        Alpha = Enabled ? 1 : 0.6f,
                    },
                Texts(),
                Value == null
                    ? null
                    : new Label(Value)
                    {
                        Size = 28,
                        Bold = true,
                        Color = Shade(ValueColor),
                        MaxLines = 1,
                    },
                Ad ? Widgets.AdBadge() : null,
                OnClick == null
                    ? null
                    : new Picture(Sprite.Control("chevron-right"), 40)
                    {
                        Tint = Shade(Theme.Muted),
                        Margin = new Edges(-12, 0, -4, 0),
                    },
            ],
        };
        // A row without an action is built as a button too, so that it has the same card, but it
        // is not interactable.
        return Widgets.WithClick(
            new Button(OnClick)
            {
                Interactable = Enabled && OnClick != null,
                MinHeight = 112,
                Padding = new Edges(24, 18),
                Fill = Color.White,
                Shadow = Theme.CardShadow,
                Radius = Theme.Radius,
                Children = [content],
            }
        );
    }

    private Column Texts()
    {
        var title = new Label(Title)
        {
            Size = 32,
            Bold = true,
            Color = Shade(Theme.Ink),
            MaxLines = 2,
            LineHeight = 1.25f,
        };
        // Only null leaves the bar out: a Bar of 0 still draws an empty one, and 45 is passed on
        // as 0.45. A note shares a flow with the title, while the detail gets its own line.
        return new Column
        {
            Grow = 1,
            Gap = 6,
            Children =
            [
                Note == null ? title : new Flow { Gap = 20, Children = [title, Small(Note)] },
                Detail == null ? null : Small(Detail),
                Bar is { } value ? new Bar(value / 100) { Gray = !Enabled, Margin = new Edges(0, 8, 24, 0) } : null,
            ],
        };
    }

    private Label Small(string text) =>
        new(text)
        {
            Size = Theme.SmallText,
            Color = Shade(Theme.Muted),
            LineHeight = 1.3f,
        };

    /// <summary>
    /// A disabled row loses its own colours here, including a ValueColor set by the caller.
    /// </summary>
    private Color Shade(Color color) => Enabled ? color : Theme.Disabled;
}
