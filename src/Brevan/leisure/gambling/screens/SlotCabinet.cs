/*
 * Draws the machine's face from the SlotReels given at construction, which it reads but does not
 * advance. Whoever steps the reels must therefore repaint the cabinet, and a new SlotReels needs a
 * new cabinet. The text of the win line is also state: DrawLamps lights all lamps while it is not
 * empty, so it has to be cleared before a spin for the lamps to chase.
 */
namespace Brevan;

/// <summary>The slot machine's face: the pay table, the reels between two rows of lamps, and the win line.</summary>
public sealed class SlotCabinet : Element
{
    /// <summary>
    /// One more than a multiple of 3, so that at rest, with each third lamp lit, both end lamps
    /// burn: 0, 3, 6, 9 and 12.
    /// </summary>
    private const int Lamps = 13;
    private const float ReelGap = 14;
    private const float SymbolSize = 104;

    private readonly SlotReels m_Reels;
    private readonly Label m_TipText = Casino.Headline();

    public SlotCabinet(SlotReels reels)
    {
        m_Reels = reels;
        Add(
            Casino.Cabinet(
                Casino.Headline(L.GetString("幸运七"), 64),
                new Column
                {
                    Gap = 8,
                    Children = [PayRow(Slot.Seven, Slot.Watermelon), PayRow(Slot.Cherry, Slot.Banana)],
                },
                new Drawing(DrawLamps) { Height = 24 },
                new Drawing(DrawReels) { Height = 3 * SlotScroll.Spacing },
                new Drawing(DrawLamps) { Height = 24 },
                new Element
                {
                    Height = 84,
                    Padding = new Edges(16, 0),
                    Radius = 16,
                    Fill = Casino.Lacquer.Darker(0.6f),
                    Children = [m_TipText],
                }
            )
        );
    }

    /// <param name="text">Empty for no win.</param>
    public void ShowWin(string text)
    {
        // Setting the text also switches the lamps, since DrawLamps tests it.
        m_TipText.Text = text;
        Tween.Run(m_TipText, 0.3f, t => m_TipText.Scale = new Vector2(t));
    }

    private static Row PayRow(params Slot[] symbols) => new() { Children = symbols.SelectMany(Pays) };

    /// <summary>
    /// Yields three pictures of the symbol and then its multiplier, read from SlotReels so that the
    /// table agrees with the reels' own figure.
    /// </summary>
    private static IEnumerable<Element> Pays(Slot symbol) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ => new Drawing((canvas, box) => DrawSymbol(canvas, symbol, box.Inset(6)))
                {
                    Square = 54,
                    Margin = 2,
                    Radius = 10,
                    Fill = Casino.Cream,
                }),
            new Label($"×{SlotReels.MultiplierOf(symbol)}")
            {
                Width = 108,
                Margin = new Edges(12, 0, 0, 0),
                Bold = true,
                Color = Casino.Cream,
            },
        ];

    private static void DrawSymbol(ICanvas canvas, Slot symbol, Rect box)
    {
        // The seven is drawn as a shape and the rest are icons. A symbol added to Slot without a
        // case here would appear as a watermelon.
        if (symbol != Slot.Seven)
        {
            var fruit = symbol switch
            {
                Slot.Banana => "banana",
                Slot.Cherry => "cherries",
                _ => "watermelon",
            };
            canvas.DrawSprite(Sprite.Icon(fruit), box, Color.White);
            return;
        }

        Vector2[] outline = [new(14, 8), new(88, 8), new(88, 26), new(56, 94), new(28, 94), new(60, 30), new(14, 30)];
        // The outline is laid out on a 100 by 100 grid and scaled to the box: in a box of 104, the
        // point (88, 8) lands at (91.52, 8.32) from its corner.
        var seven = Array.ConvertAll(outline, point => box.Position + box.Size * point / 100);
        // Stroked before the fill, which then covers the inner half of the gold line and leaves
        // the outer half as a rim.
        canvas.Stroke(seven, Casino.Gold, box.Width / 10, closed: true);
        canvas.Fill(seven, Casino.Lacquer);
    }

    /// <summary>The lamps chase one another during a spin, and all burn after a win.</summary>
    private void DrawLamps(ICanvas canvas, Rect box)
    {
        // Moves on by one every three frames, and stays at 0 while the reels are stopped.
        var chase = m_Reels.State == SlotMachineState.Stop ? 0 : Stage.Current.Frame / 3;
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            // Spreads the bulbs from edge to edge. In a box 624 wide and 24 high the first is at
            // 0, the last at 600, and the step is 50.
            var bulb = box with { X = (box.Width - box.Height) * lamp / (Lamps - 1), Width = box.Height };
            // When chase grows from 0 to 1, the lit lamps change from 0, 3, 6... to 2, 5, 8..., so
            // the light runs to the left.
            var lit = m_TipText.Text != "" || (lamp + chase) % 3 == 0;
            // The glow reaches 6 beyond the bulb and is drawn first, to lie behind it.
            if (lit)
                canvas.FillEllipse(bulb.Inset(-6), Casino.Gold.WithAlpha(0.45f));
            canvas.FillEllipse(bulb, lit ? Casino.Cream : Casino.Gold.Darker(0.3f));
        }
    }

    private void DrawReels(ICanvas canvas, Rect box)
    {
        // There is one gap fewer than there are reels, hence the gap added before dividing. Three
        // reels in a width of 628 get (628 + 14) / 3 - 14 = 200 each, and 3 * 200 + 2 * 14 = 628.
        var width = (box.Width + ReelGap) / m_Reels.SlotScrolls.Length - ReelGap;
        foreach (var (index, reel) in m_Reels.SlotScrolls.Index())
            DrawReel(canvas, reel, box with { X = index * (width + ReelGap), Width = width });

        // Drawn after the reels to lie on top, framing the middle row and standing out 10 on
        // either side.
        var payLine = Rect.Around(box.Center, new(box.Width + 20, SlotScroll.Spacing + 4));
        canvas.Stroke(payLine, Casino.Gold, 6, 14);
    }

    private static void DrawReel(ICanvas canvas, SlotScroll reel, Rect window)
    {
        // The clip lasts until the matching Restore at the end; without the pair it would cut off
        // the next reel.
        canvas.Save();
        canvas.Clip(window, 18);
        canvas.Fill(window, Casino.Cream);
        foreach (var (symbol, y) in reel.Items)
        {
            // y is measured from the window's centre, so a symbol with y = 0 sits on the pay line.
            var place = Rect.Around(window.Center + new Vector2(0, y), new(SymbolSize));

            // A faint copy trails each symbol, as a blur that grows with the speed.
            canvas.Save();
            canvas.Fade(0.3f);
            // Set half the Speed higher, for example 20 for a Speed of 40. The inner Restore then
            // ends the fade, so that the symbol itself is drawn at full strength.
            DrawSymbol(canvas, symbol, place.Moved(new(0, -reel.Speed / 2)));
            canvas.Restore();
            DrawSymbol(canvas, symbol, place);
        }

        // Shade at both ends makes the strip read as a drum.
        var (shade, end) = (Color.Black.WithAlpha(0.45f), window with { Height = SlotScroll.Spacing });
        // The window is three spacings high and each shade covers one, so the middle row stays
        // clear.
        canvas.FillGradient(end, shade, Color.Clear);
        canvas.FillGradient(end with { Y = window.Bottom - end.Height }, Color.Clear, shade);
        canvas.Restore();
    }
}
