/*
 * Draws a tomb card as a night sky. PaintBackdrop scatters the stars and hangs the moon, and
 * PaintCard adds only a constellation, with no surface of its own, so the text lies straight on
 * the sky. Blocks sets the portrait in a halo above the name and story, and gathers facts, bars
 * and career in one faintly tinted box.
 */
namespace Brevan;

/// <summary>No stone at all: a night sky in which the portrait is one more star.</summary>
internal sealed class StarsFace : TombFace
{
    private const int Stars = 160;
    private static readonly Color s_Gold = Color.Hex(0xFFD98A);

    public override Color Accent => Color.Hex(0x5B4BA8);
    protected override Color Ink => Color.Hex(0xECEAFF);
    protected override Color Highlight => s_Gold;
    protected override Edges Padding => new(44, 0, 44, 30);

    public override void PaintBackdrop(ICanvas canvas, Rect box)
    {
        canvas.FillGradient(box, Color.Hex(0x070B24), Color.Hex(0x35245E));
        for (var star = 0; star < Stars; star++)
        {
            // A star uses three Scatter indexes of its own, for x, y and brightness: star 5 takes
            // 15, 16 and 17. Sharing an index would tie brightness to position.
            var at = new Vector2(Scatter(star * 3), Scatter(star * 3 + 1)) * box.Size;
            var brightness = Scatter(star * 3 + 2);
            // Bright stars would read as full stops, so those behind the text are faint.
            var behindText = at.Y > 280 && Math.Abs(at.X - box.Center.X) < 310;
            // Without text in front, a brightness of 0.5 gives a radius of 1.9 and an alpha of
            // 0.65.
            canvas.FillEllipse(
                Around(at, 1 + brightness * 1.8f),
                Color.White.WithAlpha(behindText ? 0.14f : 0.3f + brightness * 0.7f)
            );
        }
        canvas.DrawSprite(Sprite.Icon("crescent-moon"), new(610, 36, 96, 96), Color.White);
    }

    protected override void PaintCard(ICanvas canvas, Rect box)
    {
        // Seven stars in the order the line joins them. The last point repeats the fourth, which
        // closes the bowl; without it the line would stop at the seventh star.
        Vector2[] dipper =
        [
            new(6, 70),
            new(58, 44),
            new(104, 66),
            new(136, 112),
            new(112, 170),
            new(160, 206),
            new(196, 156),
            new(136, 112),
        ];
        canvas.Stroke(dipper, s_Gold.WithAlpha(0.4f), 2);
        foreach (var star in dipper)
            canvas.FillEllipse(Around(star, 5), s_Gold);
    }

    protected override Element?[] Blocks() =>
        [
            new Element { Height = 270, Children = [new Drawing(PaintHalo), Portrait(164, Color.Hex(0xFFF3D6))] },
            NameAndAge(Align.Center),
            Story(Align.Center),
            Trophies(),
            new Column
            {
                Gap = 14,
                Padding = 24,
                Radius = Theme.Radius,
                Fill = Color.White.WithAlpha(0.07f),
                Border = s_Gold.WithAlpha(0.35f),
                Children = [Facts(Align.Center), Bars(), Career(Align.Center)],
            },
        ];

    private static void PaintHalo(ICanvas canvas, Rect box)
    {
        // Ten faint discs with radii from 132 down to 87 overlap, so the glow grows stronger
        // towards the middle. They stop near 82, half the portrait's size of 164.
        for (var radius = 132; radius > 82; radius -= 5)
            canvas.FillEllipse(Around(box.Center, radius), s_Gold.WithAlpha(0.04f));
        canvas.Stroke(Around(box.Center, 108), s_Gold.WithAlpha(0.6f), 2, 108);
        // An offset of 76 each way is about 107.5 from the centre, which sets this small star on
        // the ring of radius 108.
        canvas.FillEllipse(Around(box.Center + new Vector2(76, -76), 8), s_Gold);
    }
}
