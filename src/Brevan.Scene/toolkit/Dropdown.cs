/*
 * Shows the chosen option as a caption and, when pressed, lays a modal backdrop over the stage
 * root with a scrolling list on it. Pressing the backdrop or a row destroys the backdrop and the
 * list with it. A row then goes through Choose, which updates the caption by way of Index and
 * raises Changed.
 */
namespace Brevan.Scene;

/// <summary>Shows one of several texts; pressing it opens the list to choose from.</summary>
public sealed class Dropdown : Button
{
    private const float RowHeight = 76;
    private const int RowsInView = 7;

    private readonly Label m_Caption = new()
    {
        Grow = 1,
        MaxLines = 2,
        Height = RowHeight,
        LineHeight = 1.2f,
    };

    public Dropdown()
    {
        (Fill, Border, Radius, Padding) = (Theme.Paper, Theme.Track, 16, new Edges(24, 0));
        Add(new Row { Children = [m_Caption, new Picture(Sprite.Control("chevron-down"), 40) { Tint = Theme.Muted }] });
        Clicked += Open;
    }

    /// <summary>Raised with the index when the player chooses.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting the options selects the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Stored before Index is set, because that setter looks up the caption in the new
            // options.
            field = value;
            Index = 0;
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            field = value;
            // An index outside the options, as with an empty list, gives an empty caption.
            m_Caption.Text = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    public void Choose(int index)
    {
        // Setting Index alone raises no event, so handlers of Changed already see the new index.
        Index = index;
        Changed?.Invoke(index);
    }

    private void Open()
    {
        var stage = Stage.Current;
        // The list is placed from StageBounds, which is only as current as the last layout.
        stage.Layout();
        var anchor = StageBounds;
        // Ten options give 7.5 rows, 570 high, with the last row cut in half; three give 228.
        var height = Math.Min(Options.Count, RowsInView + 0.5f) * RowHeight;
        // Too little room below moves the list up, even over the field itself.
        var top = Math.Min(anchor.Bottom + 8, Stage.Height - height - Theme.Gutter);

        var backdrop = stage.Root.Add(
            new Button
            {
                Name = "DropdownList",
                Modal = true,
                Shortcut = Shortcut.Back,
            }
        );
        backdrop.Clicked += backdrop.Destroy;
        var list = new VirtualList(index => OptionRow(index, backdrop))
        {
            Count = Options.Count,
            Width = anchor.Width,
            Height = height,
            AlignX = Align.Start,
            AlignY = Align.Start,
            Margin = new Edges(anchor.X, top, 0, 0),
            Fill = Color.White,
            Border = Theme.Track,
            Shadow = Theme.Ink.WithAlpha(0.25f),
            Radius = 16,
        };
        backdrop.Add(list).ScrollTo(Index - RowsInView / 2);
    }

    private Button OptionRow(int index, Element backdrop) =>
        new(() =>
        {
            // The list closes first; the choice is then dropped if the dropdown itself does not
            // accept input.
            backdrop.Destroy();
            if (AcceptsInput)
                Choose(index);
        })
        {
            Padding = new Edges(24, 0),
            Children =
            [
                new Label(Options[index])
                {
                    Height = RowHeight,
                    MaxLines = 2,
                    LineHeight = 1.2f,
                    Bold = index == Index,
                    Color = index == Index ? Theme.Accent : Theme.Ink,
                },
            ],
        };
}
