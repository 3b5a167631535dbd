/*
 * Draws a tomb card as a hanging scroll on a patterned wall. PaintCard draws silk, paper and the
 * two rollers, while Blocks puts a painted landscape at the top, then the portrait, name and seal,
 * then the story and the rest. PaintLandscape works from the sun through three mountain ranges to
 * a boat, so that nearer things cover farther ones.
 */
namespace Brevan;

/// <summary>A hanging scroll: ink mountains, a red sun and a seal.</summary>
internal sealed class ScrollFace : TombFace
{
    private const float Roller = 30;
    private static readonly Color s_Paper = Color.Hex(0xF7EFDC);
    private static readonly Color s_Wood = Color.Hex(0x3B2218);

    public override Color Accent => Color.Hex(0xB5352A);
    protected override Color Ink => Color.Hex(0x2B2A28);
    protected override Edges Padding => new(62, 74, 62, 84);

    public override void PaintBackdrop(ICanvas canvas, Rect box)
    {
        canvas.FillGradient(box, Color.Hex(0x6E2A24), Color.Hex(0x3E1715));
        // The division is on whole numbers, so y / 60 % 2 * 30 gives 0, 30, 0, 30 and shifts each
        // second row by half a step. The extra 60 carries the rings past the right and bottom
        // edges.
        for (var y = 0; y < box.Height + 60; y += 60)
        for (var x = y / 60 % 2 * 30; x < box.Width + 60; x += 60)
            canvas.Stroke(Around(new(x, y), 30), Color.White.WithAlpha(0.05f), 2, 30);
    }

    protected override void PaintCard(ICanvas canvas, Rect box)
    {
        // The silk starts and ends half a roller inside the box, so its edges lie behind the
        // middle of the rollers, which must be painted after it.
        var silk = box.Inset(new Edges(14, Roller / 2));
        canvas.Fill(silk, Color.Hex(0xC9B78D));
        canvas.Fill(silk.Inset(new Edges(18, 38)), s_Paper);
        foreach (var y in (float[])[box.Y, box.Bottom - Roller])
        {
            // The gold rod reaches 12 beyond the box and the wood over it stops 8 inside, which
            // leaves a knob of 20 at each end.
            canvas.Fill(new Rect(box.X - 12, y + 3, box.Width + 24, Roller - 6), Color.Hex(0xD9AE5B), 8);
            canvas.FillGradient(new(box.X + 8, y, box.Width - 16, Roller), s_Wood.Lighter(0.25f), s_Wood, 8);
        }
    }

    protected override Element?[] Blocks() =>
        [
            new Drawing(PaintLandscape) { Height = 170, Clips = true },
            new Row
            {
                Gap = 22,
                Children = [Portrait(150, s_Paper.Darker(0.08f)), NameAndAge(Align.Start, grow: 1), Seal()],
            },
            Story(),
            Rule(),
            Facts(),
            Bars(),
            Rule(),
            Trophies(),
            Career(),
        ];

    private Element Seal() =>
        new()
        {
            Square = 76,
            Fill = Accent,
            Radius = 8,
            Rotation = 4,
            Children =
            [
                new Label(L.GetString("终"))
                {
                    Size = 48,
                    MaxLines = 1,
                    Padding = 6,
                    Bold = true,
                    Color = s_Paper,
                    TextAlign = Align.Center,
                },
            ],
        };

    private void PaintLandscape(ICanvas canvas, Rect box)
    {
        canvas.FillEllipse(Around(new(box.Width * 0.8f, 44), 32), Accent.WithAlpha(0.85f));
        // Each range starts 34 lower than the last and is inked more strongly: 0.3, 0.6, then 0.9.
        for (var range = 0; range < 3; range++)
        {
            // The outline starts at the bottom left and is closed at the bottom right when it is
            // clipped, so it encloses the whole mountain and not just its ridge.
            var ridge = new List<Vector2> { new(0, box.Bottom) };
            for (var x = 0f; x <= box.Width + 4; x += 4)
            {
                // Since y grows downwards, the zeros of the absolute sine become sharp summits and
                // its maxima rounded valleys 58 deep. The divisor falls from 74 to 65 to 56, which
                // sets nearer summits closer together. The second sine adds a ripple of 5 either
                // way.
                var peaks =
                    MathF.Abs(MathF.Sin(x / (74 - range * 9) + range * 2.1f)) * 58 + MathF.Sin(x / 15 + range) * 5;
                ridge.Add(new(x, 12 + range * 34 + peaks + x / box.Width * 22));
            }
            // Save and Restore confine the clip to one range; without them the next range would
            // also be cut to this outline.
            canvas.Save();
            canvas.Clip([.. ridge, new(box.Right + 4, box.Bottom)]);
            // Fading to the paper colour makes the foot of each range dissolve as if in mist.
            canvas.FillGradient(
                box.Inset(new Edges(0, range * 30, 0, 0)),
                s_Paper.Mix(Ink, 0.3f + range * 0.3f),
                s_Paper
            );
            canvas.Restore();
        }
        // The boat is placed by one point, 14 above the bottom edge; the hull and the sail are
        // offsets from it.
        var boat = new Vector2(box.Width * 0.7f, box.Bottom - 14);
        canvas.Fill(
            [
                boat + new Vector2(-34, -6),
                boat + new Vector2(34, -8),
                boat + new Vector2(20, 4),
                boat + new Vector2(-22, 4),
            ],
            Ink
        );
        canvas.Fill([boat + new Vector2(-10, -6), boat + new Vector2(0, -26), boat + new Vector2(10, -6)], Ink);
    }
}
