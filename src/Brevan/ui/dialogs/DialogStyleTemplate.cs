/*
 * Builds the element tree of a dialog: a modal root around a card, which stacks a coloured band, a
 * title and a scrolling body. CustomDialog and CustomDialogTapDestroy both go through Frame, which
 * hangs the card on the root they pass and returns that root inactive, with title, content and
 * options still empty for the caller to fill. CardOf finds the card again by its element name, so
 * the tap hint and the pinned buttons depend on the name that Frame gives it.
 */
namespace Brevan;

/// <summary>The layouts of dialogs. Each call makes a fresh copy in a skin; only <see cref="DialogBuilder"/> fills one.</summary>
internal static class DialogStyleTemplate
{
    private const float CardWidth = 660;
    private const float BandHeight = 92;
    private const float IconSize = 116;
    private const float SidePadding = 32;

    public static Element CustomDialog(DialogStyle style) => Frame(new Element(), style);

    public static Element CustomDialogTapDestroy(DialogStyle style)
    {
        // The root is itself the button: a click, or its shortcut, destroys the whole tree, card
        // included.
        var root = new Button { Shortcut = Shortcut.Any };
        root.Clicked += root.Destroy;
        Frame(root, style);
        // Must follow Frame, since there is no card before it. The hint goes in after the scroll
        // view and outside it, so it does not scroll away with a long body.
        CardOf(root)
            .Add(
                new Label(L.GetString("点击继续"))
                {
                    Size = Theme.SmallText,
                    Color = Theme.Muted,
                    TextAlign = Align.Center,
                }
            );
        return root;
    }

    public static Button Option(DialogStyle style, string label, Action onClick) =>
        Widgets.Button(label, onClick, Skin(style).Button);

    /// <summary>Moves the buttons out of the scrolling part, so that a tall dialog still shows them.</summary>
    public static void Pin(Element dialog, Element options) =>
        CardOf(dialog).Add(options).Margin = new Edges(SidePadding, 4);

    public static Element CardOf(Element dialog) => dialog.Get<Element>("Dialog");

    /// <summary>
    /// Looks the skin up anew on each call. A style missing from the table gets the General skin;
    /// with no General entry either, the lookup throws.
    /// </summary>
    public static DialogStyleData Skin(DialogStyle style) => DialogStyleDatabase.Instance.GetDialogStyle(style);

    /// <summary>
    /// Fills the given root in place and returns that same object, which lets a caller pass a
    /// Button as the root. The name comes from the style: Love gives "LoveDialog".
    /// </summary>
    private static Element Frame(Element root, DialogStyle style)
    {
        var skin = Skin(style);
        (root.Name, root.Modal, root.Active) = (style + "Dialog", true, false);
        var body = new Column
        {
            Name = "Body",
            Padding = new Edges(SidePadding, 0, SidePadding, 4),
            Children =
            [
                new Column { Name = "Content", Gap = 14 },
                new Column
                {
                    Name = "OptionContainer",
                    Gap = 16,
                    Margin = new Edges(0, 26, 0, 0),
                    Active = false,
                },
            ],
        };
        root.Add(
            new Column
            {
                Name = "Dialog",
                Width = CardWidth,
                AlignY = Align.Center,
                Margin = new Edges(0, 56, 0, 32),
                Padding = new Edges(0, 0, 0, 26),
                Gap = 18,
                Fill = skin.DialogBackground,
                Radius = 32,
                Children =
                [
                    Header(skin),
                    new Label
                    {
                        Name = "Title",
                        Size = Theme.TitleText,
                        Bold = true,
                        Color = skin.TitleColor,
                        TextAlign = Align.Center,
                        MaxLines = 3,
                        LineHeight = 1.25f,
                        Margin = new Edges(SidePadding, 8, SidePadding, 0),
                    },
                    new ScrollView(body) { Name = "Scroll", Grow = 1 },
                ],
            }
        );
        return root;
    }

    /// <summary>
    /// The band's text begins 116 + 48 = 164 from the left, which clears the icon: that spans 26 to
    /// 142.
    /// </summary>
    private static Element Header(DialogStyleData skin) =>
        new()
        {
            Name = "Header",
            Height = BandHeight,
            Children =
            [
                // Squares off the band's lower corners.
                new Element
                {
                    // Half the band is 46, more than the corner radius of 32, so the strip covers
                    // both lower curves whole.
                    Height = BandHeight / 2,
                    AlignY = Align.End,
                    Fill = skin.Header,
                },
                new Row
                {
                    Name = "Band",
                    Fill = skin.Header,
                    Radius = 32,
                    Gap = 8,
                    Padding = new Edges(IconSize + 48, 0, SidePadding, 0),
                    Children =
                    [
                        new Label
                        {
                            Name = "Text",
                            Bold = true,
                            Color = Color.White,
                            TextAlign = Align.End,
                            MaxLines = 1,
                            Grow = 1,
                        },
                    ],
                },
                new Picture(skin.Icon, IconSize)
                {
                    Name = "Icon",
                    Fill = Color.White,
                    Radius = IconSize,
                    Padding = 20,
                    AlignX = Align.Start,
                    Offset = new Vector2(26, -26),
                },
            ],
        };
}
