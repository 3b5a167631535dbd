/*
 * Draws a tomb card as a gravestone in a landscape. PaintBackdrop paints sky, sun, cloud and
 * hills; PaintCard paints the arched stone, then the plinth with flowers and a candle. Blocks
 * centres the contents on the stone, and Padding keeps them clear of the plinth.
 */
namespace Brevan;

/// <summary>A round-topped stone on a green hill, with flowers at its foot.</summary>
internal sealed class StoneFace : TombFace
{
    private const float Plinth = 56;
    private const float Arch = 300;
    private static readonly Color s_Stone = Color.Hex(0xE9E8E2);
    private static readonly Color s_Shade = Color.Hex(0xB4B7B2);

    public override Color Accent => Color.Hex(0x3F6F55);
    protected override Color Ink => Color.Hex(0x39434A);
    /// <summary>
    /// The bottom adds the plinth's height to the 48 used at the top, so the contents have the same
    /// margin at both ends of the stone.
    /// </summary>
    protected override Edges Padding => new(62, 48, 62, Plinth + 48);

    public override void PaintBackdrop(ICanvas canvas, Rect box)
    {
        canvas.FillGradient(box, Color.Hex(0x9CC7DE), Color.Hex(0xFCE6C4));
        canvas.FillEllipse(Around(new(660, 96), 56), Color.Hex(0xFFF4D6));
        canvas.DrawSprite(Sprite.Icon("cloud"), new(-20, 24, 170, 170), Color.White);
        // The three hills go from the farthest to the nearest, each covering part of those before
        // it.
        canvas.FillEllipse(new(-380, 640, 900, 900), Color.Hex(0xA9C9A0));
        canvas.FillEllipse(new(280, 720, 900, 900), Color.Hex(0x8FBA8B));
        canvas.FillEllipse(new(-400, 900, 1550, 1000), Color.Hex(0x74A676));
    }

    protected override void PaintCard(ICanvas canvas, Rect box)
    {
        var stone = box.Inset(new Edges(14, 0, 14, Plinth));
        canvas.Save();
        // The clip is 10 wider than the stone on each side, which keeps the shadow on the right
        // visible while cutting everything at the stone's foot.
        canvas.Clip(stone.Inset(new Edges(-10, 0)));
        // The lower corners are rounded too, but below the clip.
        var tall = stone with
        {
            Height = stone.Height + Arch,
        };
        // The extra height pushes the rounded lower corners out of sight: a stone 800 high is
        // painted 1100 high, and the last 300, with the curves, is clipped.
        canvas.Fill(tall.Moved(new(10, 4)), s_Shade, Arch);
        canvas.Fill(tall, s_Stone, Arch);
        // Inset by 20 with a radius 20 smaller, the engraved line runs parallel to the arch.
        canvas.Stroke(tall.Inset(20), s_Shade, 3, Arch - 20);
        canvas.Restore();

        // The plinth begins where the stone ends, so it must be painted after Restore or the clip
        // would hide it.
        var foot = new Rect(box.X - 8, stone.Bottom, box.Width + 26, Plinth);
        canvas.Fill(foot, s_Shade.Darker(0.12f), 10);
        canvas.Fill(foot with { Height = 16 }, s_Shade, 8);
        canvas.DrawSprite(Sprite.Icon("bouquet"), new(box.X - 4, box.Bottom - 104, 100, 100), Color.White);
        canvas.DrawSprite(Sprite.Icon("candle"), new(box.Right - 84, box.Bottom - 96, 88, 88), Color.White);
    }

    protected override Element?[] Blocks() =>
        [
            Portrait(160, Color.White),
            NameAndAge(Align.Center),
            Story(Align.Center),
            Rule(),
            Trophies(),
            Rule(),
            Facts(Align.Center),
            Bars(),
            Career(Align.Center),
        ];
}
