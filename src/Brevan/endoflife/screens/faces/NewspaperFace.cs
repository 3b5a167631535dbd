/*
 * Draws a tomb card as a newspaper front page on a wooden desk. PaintBackdrop draws the desk,
 * PaintCard the stacked sheets, and Blocks sets the page in reading order, from the masthead and
 * headline to the story, facts and trophies. Pictures are turned gray to look printed.
 */
namespace Brevan;

/// <summary>The front page of an evening paper, lying on a desk.</summary>
internal sealed class NewspaperFace : TombFace
{
    private static readonly Color s_Newsprint = Color.Hex(0xF1EEE6);

    public override Color Accent => Color.Hex(0x26221F);
    protected override Color Ink => Color.Hex(0x1C1B1A);
    protected override Edges Padding => new(40, 26, 40, 40);
    protected override float Roundness => 0;

    public override void PaintBackdrop(ICanvas canvas, Rect box)
    {
        canvas.Fill(box, Color.Hex(0xA9794D));
        // Scatter places each streak as a fraction of the width, and the widths cycle through 1,
        // 2, 3 and 4.
        for (var grain = 0; grain < 70; grain++)
            canvas.Fill(
                box with
                {
                    X = Scatter(grain) * box.Width,
                    Width = 1 + grain % 4,
                },
                Color.Black.WithAlpha(0.07f)
            );
    }

    protected override void PaintCard(ICanvas canvas, Rect box)
    {
        // Painted from back to front: the shadow, a darker sheet showing 6 to the right and below,
        // then the page itself. Another order would cover the page.
        canvas.Fill(box.Moved(new(12, 14)), Color.Black.WithAlpha(0.25f));
        canvas.Fill(box.Moved(new(6, 6)), s_Newsprint.Darker(0.14f));
        canvas.Fill(box, s_Newsprint);
    }

    protected override Element?[] Blocks() =>
        [
            Heading(L.GetString("砚舟晚报"), 76, Align.Center),
            new Column { Gap = 4, Children = [Rule(7, 1), Rule(2, 1)] },
            Heading(L.Format("{0}与世长辞", Info.Name ?? ""), 54, Align.Center),
            new Row { Gap = 24, Children = [Photograph(), NameAndAge(Align.Start, grow: 1)] },
            Story(),
            Section(L.GetString("生平")),
            Facts(),
            Bars(),
            Career(),
            Section(L.GetString("身后名")),
            new Element { Gray = true, Children = [Trophies()] },
        ];

    /// <summary>
    /// The padding of 7 lets the ink fill show round the portrait as a black frame.
    /// </summary>
    private Element Photograph() =>
        new()
        {
            Gray = true,
            Fill = Ink,
            Padding = 7,
            Children = [Portrait(170, Color.Hex(0xD5D2CA))],
        };

    /// <summary>
    /// A heading printed in reverse: newsprint letters on a bar of ink.
    /// </summary>
    private Element Section(string title) =>
        new()
        {
            Fill = Ink,
            Padding = new(14, 4),
            Children = [Heading(title, Theme.SmallText, Align.Start, s_Newsprint)],
        };
}
