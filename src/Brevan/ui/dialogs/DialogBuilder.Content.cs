namespace Brevan;

// What can stand between a dialog's title and its buttons.
public sealed partial class DialogBuilder
{
    public DialogBuilder Add(Element element)
    {
        m_Content.Add(element);
        return this;
    }

    public DialogBuilder Line(string text) => Line(text, out _);

    public DialogBuilder Line(string text, out Label line) => Add(line = new Label(text) { LineHeight = 1.5f });

    public DialogBuilder Heading(string text) =>
        Add(
            new Label(text)
            {
                Size = Theme.LargeText,
                Bold = true,
                Color = Skin.TitleColor,
                TextAlign = Align.Center,
                Margin = new Edges(0, 12, 0, 0),
            }
        );

    /// <summary>A label on the left and its value on the right.</summary>
    public DialogBuilder Fact(string label, string value) => Add(Widgets.Fact(label, value));

    /// <summary>A picture, when there is one.</summary>
    public DialogBuilder Picture(Sprite? sprite, float size = 160, bool gray = false) =>
        sprite == null ? this : Add(new Picture(sprite, size) { Gray = gray });

    /// <summary>A labelled bar for a value from 0 to 100.</summary>
    public DialogBuilder Bar(string label, float value) => Add(Widgets.LabelledBar(label, value));

    public DialogBuilder Input(string text, out InputField field) => Add(field = new InputField { Text = text });

    public DialogBuilder BigInput(string text, out InputField field) =>
        Add(
            field = new InputField
            {
                Text = text,
                Size = 44,
                Height = 104,
            }
        );

    public DialogBuilder Slider(out Slider slider) => Add(slider = new Slider { Color = Skin.Button });

    public DialogBuilder Dropdown(IEnumerable<string> options, out Dropdown list, Action<int>? onChange = null)
    {
        list = new Dropdown { Options = [.. options] };
        list.Changed += onChange;
        return Add(list);
    }

    public DialogBuilder Timer(out Countdown timer) => Add(timer = new Countdown());

    /// <summary>A web chart with one axis to a label; the values run from 0 to 1.</summary>
    public DialogBuilder Radar(IReadOnlyList<string> labels, IReadOnlyList<float> values) =>
        Add(new RadarChart(labels, values, Skin.Button));

    public DialogBuilder List(int count, Func<int, Element> row, out VirtualList list, float height = 560) =>
        Add(
            list = new VirtualList(row)
            {
                Count = count,
                Height = height,
                Fill = Theme.Paper,
                Radius = 16,
                Padding = new Edges(20, 10),
            }
        );
}
