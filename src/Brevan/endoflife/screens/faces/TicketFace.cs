/*
 * Lays out and paints the railway-ticket design of the tomb card. The blocks form a column, while
 * the blue band, the perforation and the notches are painted behind them at fixed heights, so both
 * sides depend on Band and Stub to line up. TombFace.Card asks for the blocks first; PaintCard,
 * PaintLine and PaintBarcode run later as drawing callbacks.
 */
namespace Brevan;

/// <summary>A railway ticket from birth to the last stop, punched at both edges.</summary>
internal sealed class TicketFace : TombFace
{
    private const float Band = 84;
    /// <summary>
    /// Height of the perforation. With the column's gap of 16 the station row starts at 84 + 16 =
    /// 100, is 250 - 84 - 32 = 134 high, and ends 16 above it.
    /// </summary>
    private const float Stub = 250;
    private static readonly Color s_Ground = Color.Hex(0xF2B544);
    private static readonly Color s_Blue = Color.Hex(0x1F6FB2);

    public override Color Accent => s_Blue;
    protected override Color Ink => Color.Hex(0x1D3349);
    /// <summary>
    /// The top stays at 0 because the first block must lie exactly on the painted band.
    /// </summary>
    protected override Edges Padding => new(44, 0, 44, 32);
    protected override float Roundness => 14;

    public override void PaintBackdrop(ICanvas canvas, Rect box) => canvas.Fill(box, s_Ground);

    protected override void PaintCard(ICanvas canvas, Rect box)
    {
        // The shadow sticks out below the box, so it comes before the clip that rounds the square
        // gradient and band.
        canvas.Fill(box.Moved(new(0, 8)), s_Ground.Darker(0.18f), 28);
        canvas.Save();
        canvas.Clip(box, 28);
        canvas.FillGradient(box, Color.Hex(0xD3EAF8), Color.Hex(0xF4FAFE));
        canvas.Fill(box with { Height = Band }, s_Blue);
        canvas.Restore();
        // Dashes of 12 with gaps of 10, from 36 to short of the right edge, stay clear of the
        // notches, which reach 24 inwards.
        for (var x = 36f; x < box.Right - 40; x += 22)
            canvas.Fill(new Rect(x, Stub - 2, 12, 4), s_Blue.WithAlpha(0.45f), 2);
        canvas.FillEllipse(Around(new(box.X, Stub), 24), s_Ground);
        canvas.FillEllipse(Around(new(box.Right, Stub), 24), s_Ground);
    }

    protected override Element?[] Blocks() =>
        [
            new Element
            {
                Height = Band,
                Children =
                [
                    Heading(L.GetString("人生号 · 单程票 · 概不退换"), Theme.BodyText, Align.Center, Color.White),
                ],
            },
            new Row
            {
                Height = Stub - Band - 32,
                Margin = new(0, 0, 0, 28),
                Gap = 18,
                Children =
                [
                    Heading(L.GetString("摇篮站"), 44, Align.Start),
                    new Drawing(PaintLine) { Grow = 1, Height = 100 },
                    Heading(L.GetString("终点站"), 44, Align.End),
                ],
            },
            new Row { Gap = 22, Children = [NameAndAge(Align.Start, grow: 1), Portrait(146, Color.White)] },
            Facts(),
            Bars(),
            Rule(),
            Story(),
            Trophies(),
            Career(),
            new Drawing(PaintBarcode) { Height = 48 },
        ];

    private static void PaintLine(ICanvas canvas, Rect box)
    {
        var end = new Vector2(box.Right, 72);
        canvas.Stroke([end with { X = 0 }, end, end - new Vector2(22, 14)], s_Blue, 5);
        canvas.DrawSprite(Sprite.Icon("high-speed-train"), new(box.Center.X - 42, -12, 84, 84), Color.White);
    }

    private void PaintBarcode(ICanvas canvas, Rect box)
    {
        // Bars start 9 apart and are at most 8 wide, so a gap always remains. The age shifts the
        // scatter, which varies the pattern between lives yet repeats it on every repaint.
        for (var bar = 0; bar < (int)box.Width / 9; bar++)
            canvas.Fill(box with { X = bar * 9, Width = 2 + (int)(Scatter(bar + Info.DeadAge) * 6) }, Ink);
    }
}
