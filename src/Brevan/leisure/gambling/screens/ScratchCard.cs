/*
 * Shows a prize hidden under a foil that the player rubs away. The constructor lays out the fixed
 * parts once, and Deal then changes the prize and renews the foil for each card. The end of
 * scratching is reported by the foil through the callback given to Deal; this class neither draws
 * nor pays a prize.
 */
namespace Brevan;

/// <summary>The printed card: its name, the prize beneath the foil, the table of prizes and its number.</summary>
public sealed class ScratchCard : Element
{
    private const int FoilWidth = 590;
    private const int FoilHeight = 300;
    /// <summary>
    /// Halved as an integer for the foil's margin, so keep it even: 44 gives a foil of 634 by 344
    /// that overhangs the window by 22 on each side.
    /// </summary>
    private const int Brush = 44;

    // The foil reaches half a brush beyond its window, so that it comes off right up to the edge.
    private readonly EraserTexture m_Foil = new(FoilWidth + Brush, FoilHeight + Brush, Foil)
    {
        BrushScale = Brush,
        Margin = -Brush / 2,
    };
    private readonly Picture m_Emblem = new(size: 96);
    private readonly Label m_Text = Casino.Headline(size: 60);

    public ScratchCard()
    {
        var clover = Sprite.Icon("four-leaf-clover");
        var name = Casino.Headline(L.GetString("好运连连"), 64);
        name.Grow = 1;
        Add(
            Casino.Cabinet(
                new Row { Children = [new Picture(clover, 84), name, new Picture(clover, 84)] },
                Casino.Note(L.GetString("按住鼠标，刮开涂层")),
                new Element
                {
                    Width = FoilWidth,
                    Height = FoilHeight,
                    Fill = Casino.Cream,
                    Radius = 20,
                    Clips = true,
                    Children = [new Column { AlignY = Align.Center, Children = [m_Emblem, m_Text] }, m_Foil],
                },
                new Column { Gap = 4, Children = Lottery.CardPrizes.Select(PrizeRow) },
                Casino.Note(L.GetString("彩票编号：") + PlayerGuid.Instance.PlayerId.ToString("N"), 22)
            )
        );
    }

    public void Deal(RewardDetail prize, Action scratchFinish)
    {
        // The money alone decides the look: a prize of 0 gets the muted colour and the leaf,
        // whatever its text says.
        var wins = prize.Money > 0;
        (m_Text.Text, m_Text.Color) = (prize.Text, wins ? Casino.Lacquer : Theme.Muted);
        m_Emblem.Sprite = Sprite.Icon(wins ? "money-bag" : "fallen-leaf");
        // The callback is handed over anew with each card, together with the fresh foil.
        m_Foil.ResetImage(scratchFinish);
    }

    private static Row PrizeRow(RewardDetail prize) =>
        new()
        {
            Padding = new Edges(60, 0),
            Children =
            [
                new Label(prize.Text)
                {
                    Size = Theme.SmallText,
                    Color = Casino.Cream,
                    Grow = 1,
                },
                new Label(Widgets.Money(prize.Money))
                {
                    Size = Theme.SmallText,
                    Color = Casino.Gold,
                    Bold = true,
                },
            ],
        };

    /// <summary>Silver with a slanting sheen, embossed with rows of old coins.</summary>
    private static Color Foil(int x, int y)
    {
        const int Cell = 72;
        // Integer division shifts each row of coins by half a cell against the one above. For x =
        // 10, y = 80 the row is 1, the shift 36, and the place in the cell (46, 8), which is (10,
        // -28) from the coin's centre.
        var inCell = new Vector2((x + y / Cell * Cell / 2) % Cell, y % Cell) - new Vector2(Cell / 2);
        var hole = Math.Max(Math.Abs(inCell.X), Math.Abs(inCell.Y)) < 7;
        // The coin has a radius of about 23 with an edge one pixel soft: 22 from the centre gives
        // 1, 22.5 gives 0.5, and 23 or more gives 0. The square hole stays flat.
        var relief = hole ? 0 : Math.Clamp(23 - inCell.Length(), 0, 1);
        // Depends on x - y alone, so the bands run diagonally; the sine is moved from -1..1 to
        // 0..1 for mixing.
        var sheen = 0.5f + 0.5f * MathF.Sin((x - y) / 70f);
        return Color.Hex(0xA9B1BA).Mix(Color.Hex(0xDDE2E7), sheen).Darker(0.09f * relief);
    }
}
