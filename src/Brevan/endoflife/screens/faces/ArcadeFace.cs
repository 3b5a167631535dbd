/*
 * Draws a tomb card as an arcade game's closing screen. PaintBackdrop lays a neon grid behind the
 * card, PaintCard draws the pink frame and the dark screen with its scan lines, and Blocks stacks
 * the contents from top to bottom. The first block is a title that PaintTitle draws square by
 * square from s_GameOver.
 */
namespace Brevan;

/// <summary>The last screen of an arcade cabinet: neon, scan lines and big square letters.</summary>
internal sealed class ArcadeFace : TombFace
{
    private static readonly Color s_Pink = Color.Hex(0xFF4F9A);
    private static readonly Color s_Yellow = Color.Hex(0xFFE14D);
    /// <summary>
    /// Each string is one row of squares, filled where it has a '#'. Keep the rows equally long:
    /// PaintTitle takes the size of a square from the first row alone.
    /// </summary>
    private static readonly string[] s_GameOver =
    [
        " ###  ##  #   # ####    ##  #   # #### ### ",
        "#    #  # ## ## #      #  # #   # #    #  #",
        "# ## #### # # # ###    #  # #   # ###  ### ",
        "#  # #  # #   # #      #  #  # #  #    #  #",
        " ### #  # #   # ####    ##    #   #### #  #",
    ];

    public override Color Accent => Color.Hex(0xC22B76);
    protected override Color Ink => Color.Hex(0x8CF7D4);
    protected override Color Highlight => s_Yellow;
    protected override Edges Padding => new(48, 52, 48, 44);
    protected override float Roundness => 0;

    public override void PaintBackdrop(ICanvas canvas, Rect box)
    {
        canvas.FillGradient(box, Color.Hex(0x12041F), Color.Hex(0x3A0B4A));
        // One loop draws both directions. The upright lines therefore run to box.Height as well,
        // and reach the right edge when the box is at least as tall as it is wide.
        for (var line = 0f; line < box.Height; line += 50)
        {
            canvas.Fill(box with { Y = line, Height = 2 }, s_Pink.WithAlpha(0.18f));
            canvas.Fill(box with { X = line, Width = 2 }, s_Pink.WithAlpha(0.18f));
        }
    }

    protected override void PaintCard(ICanvas canvas, Rect box)
    {
        // Two crossed boxes give the frame its stepped corners.
        foreach (var (frame, color) in ((Rect, Color)[])[(box, s_Pink), (box.Inset(8), Color.Hex(0x07090F))])
        {
            // This box is 16 narrower on each side and the next is 16 shorter at each end, which
            // leaves a 16 by 16 notch in each corner. The dark pair is inset by 8, so 8 of pink
            // shows round it.
            canvas.Fill(frame.Inset(new Edges(16, 0)), color);
            canvas.Fill(frame.Inset(new Edges(0, 16)), color);
        }
        // The dark screen's notches end at 8 + 16 = 24, so lines that start at 26 and stop 26 from
        // the bottom can span its full width.
        for (var y = 26f; y < box.Bottom - 26; y += 8)
            canvas.Fill(new Rect(8, y, box.Width - 16, 2), Ink.WithAlpha(0.05f));
    }

    protected override Element?[] Blocks() =>
        [
            new Drawing(PaintTitle) { Height = 92 },
            new Row { Gap = 26, Children = [Portrait(156, Color.Hex(0x2B2160)), NameAndAge(Align.Start, grow: 1)] },
            Bars(),
            Rule(4),
            Trophies(),
            Rule(4),
            Facts(),
            Story(),
            Career(),
            Heading(L.GetString("请投币继续"), Theme.BodyText, Align.Center, s_Pink),
        ];

    private static void PaintTitle(ICanvas canvas, Rect box)
    {
        // With 43 columns, a width of 645 gives a pixel of 15: squares of 14 with a gap of 1. The
        // colour goes from yellow in row 0 to pink in row 4.
        var pixel = box.Width / s_GameOver[0].Length;
        foreach (var (y, row) in s_GameOver.Index())
        foreach (var (x, _) in row.Index().Where(cell => cell.Item == '#'))
            canvas.Fill(new Rect(x * pixel, y * pixel, pixel - 1, pixel - 1), s_Yellow.Mix(s_Pink, y / 4f));
    }
}
