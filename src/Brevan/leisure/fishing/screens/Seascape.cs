/*
 * Paints the whole scene anew each frame from two sources: the clock, which drives swell, clouds
 * and shaking, and the FishFight, whose distance and tension place the fish and bend the rod. Draw
 * works from back to front, so the order of its calls decides what hides what. The ripples alone
 * keep state between frames, and WaveAnim changes it in the background. Hook is the point that
 * joins fish, ripples and line, so they move together.
 */
using System.Collections;
using System.Numerics;

namespace Brevan;

/// <summary>The view from the stern: sky and swell, the fish in its ripples, and the rod bending towards it.</summary>
public sealed class Seascape : Element
{
    /// <summary>
    /// Heights are measured downwards, so the horizon has the smaller number.
    /// </summary>
    private const float Horizon = 360;
    private const float Gunwale = 1110;
    private const int SwellCount = 8;
    private const int RodSegments = 16;

    /// <summary>The widths of the ripples, used in turn.</summary>
    private static readonly float[] s_WaveList = [190, 260, 330];

    private readonly FishFight m_Fight;
    private readonly Ripple m_Wave = new();
    private readonly Ripple m_OuterWave = new();

    public Seascape(FishFight fight)
    {
        m_Fight = fight;
        // Neither the clock nor the fight tells this element of a change, so it repaints every
        // frame.
        AddComponent(new EveryFrame(Repaint)).StartRoutine(WaveAnim());
    }

    /// <summary>
    /// The remainder is taken before the cast to keep the float small. Below 3600 its steps are
    /// about 0.0002, fine enough for the sines that multiply it by up to 61. The motion jumps once
    /// at each wrap.
    /// </summary>
    private static float Now => (float)(Stage.Current.Time % 3600);

    /// <summary>0 at the boat and 1 where the fish gets away.</summary>
    private float Remoteness => (float)m_Fight.Distance / FishFight.EscapeDistance;
    /// <summary>
    /// Halfway out, at a remoteness of 0.5, this gives 0.825.
    /// </summary>
    private float Perspective => float.Lerp(1.2f, 0.45f, Remoteness);
    /// <summary>
    /// Swings about x = 340, by 132 units at the boat and 49.5 at the escape distance, while y
    /// climbs from 990 to 430.
    /// </summary>
    private Vector2 Hook =>
        new(340 + 110 * Perspective * MathF.Sin(Now * 1.3f), float.Lerp(Gunwale - 120, Horizon + 70, Remoteness));

    protected override void Draw(ICanvas canvas)
    {
        DrawSky(canvas);
        for (var swell = 0; swell < SwellCount; swell++)
            DrawSwell(canvas, swell);
        DrawFish(canvas);
        // Comes after the water because the nearest swell reaches down to 1190, below the gunwale
        // at 1110.
        DrawDeck(canvas);
        DrawRod(canvas);
    }

    private static void DrawSky(ICanvas canvas)
    {
        canvas.FillGradient(new Rect(0, 0, Stage.Width, Horizon + 20), Color.Hex(0x9FD8F5), Color.Hex(0xFDF3DC));
        canvas.FillEllipse(Rect.Around(new(590, 270), new(150)), Color.Hex(0xFFE9A8));
        canvas.FillEllipse(Rect.Around(new(590, 270), new(104)), Color.Hex(0xFFD25E));
        foreach (var (start, y, size) in new[] { (260f, 215f, 150f), (760f, 245f, 110f) })
        {
            // The centre runs from one size left of the stage to one size right of it, so a cloud
            // is out of sight when it wraps round.
            var x = (start + Now * size / 20) % (Stage.Width + 2 * size) - size;
            canvas.DrawSprite(Sprite.Icon("cloud"), Rect.Around(new(x, y), new(size)), Color.White);
        }
        // The base lies 9 units below the horizon, where the first swell covers its straight edge.
        canvas.Fill(
            [new(70, Horizon + 9), new(150, 308), new(195, 330), new(240, 296), new(350, Horizon + 9)],
            Color.Hex(0x8DB8B5)
        );
    }

    /// <summary>One band of water with a rolling crest. Nearer bands are darker, taller and slower.</summary>
    private static void DrawSwell(ICanvas canvas, int index)
    {
        const int Points = 50;
        var nearness = (float)index / SwellCount;
        // The power crowds the bands towards the horizon: the first is about 44 units high, the
        // last about 138.
        float Level(float share) => float.Lerp(Horizon, Gunwale + 60, MathF.Pow(share, 1.4f));
        Vector2 Crest(int point)
        {
            var x = Stage.Width * point / Points;
            // The offset of 2 for each index keeps neighbouring crests out of step, and the sign
            // sends even bands left and odd ones right.
            var phase = x / (26 + 50 * nearness) + index * 2 + Now * (index % 2 == 0 ? 1.4f : -1.1f);
            return new(x, Level(nearness) + (2 + 14 * nearness) * MathF.Sin(phase));
        }

        Vector2[] crest = [.. Enumerable.Range(0, Points + 1).Select(Crest)];
        // Overlaps the next band by 20 units. A crest dips 14.25 at most, so no gap opens between
        // bands.
        var foot = Level(nearness + 1f / SwellCount) + 20;
        canvas.Fill(
            [.. crest, new(Stage.Width, foot), new(0, foot)],
            Color.Hex(0x6CC6E0).Mix(Color.Hex(0x14679E), nearness)
        );
        canvas.Stroke(crest, Color.White.WithAlpha(0.22f), 2 + 2 * nearness);
    }

    private static void DrawDeck(ICanvas canvas)
    {
        const float Plank = 62;
        var wood = Color.Hex(0xC9925A);
        canvas.FillGradient(new Rect(0, Gunwale, Stage.Width, Stage.Height - Gunwale), wood.Darker(0.2f), wood);
        for (var y = Gunwale + Plank + 24; y < Stage.Height; y += Plank)
            canvas.Fill(new Rect(0, y, Stage.Width, 3), wood.Darker(0.3f));
        canvas.Fill(new Rect(0, Gunwale - 12, Stage.Width, 36), Theme.Paper);
        canvas.Fill(new Rect(0, Gunwale + 18, Stage.Width, 8), Theme.Accent);
    }

    /// <summary>A shadow in the water that takes on its colours as it comes near.</summary>
    private void DrawFish(ICanvas canvas)
    {
        canvas.Save();
        // Scales first and moves second, which puts the origin at the hook; ripples and fish are
        // then drawn around zero.
        canvas.Transform(Matrix3x2.CreateScale(Perspective) * Matrix3x2.CreateTranslation(Hook));
        m_Wave.Draw(canvas);
        m_OuterWave.Draw(canvas);
        // Applied after the ripples, so that only the fish is mirrored and wags.
        canvas.Transform(Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateRotation(0.22f * MathF.Sin(Now * 11)));
        // The shadow is complete from a remoteness of about 0.45 (1 / 2.2) and clears to the
        // sprite's own colours at 0.
        var tint = Color.White.Mix(Color.Hex(0x0B3350).WithAlpha(0.7f), Math.Min(1, Remoteness * 2.2f));
        // The hook, at the origin, lies 20 units inside one end of the sprite.
        canvas.DrawSprite(m_Fight.AimFish.Icon ?? Sprite.Icon("fish"), new Rect(-20, -70, 170, 170), tint);
        canvas.Restore();
    }

    private void DrawRod(ICanvas canvas)
    {
        // A tension below zero counts as none, so the rod never bends backwards.
        var tension = Math.Max(0, m_Fight.Tension) / FishFight.MaxTension;
        // Grows from 3 units to 12 at full tension. The two unequal rates keep the tip from simply
        // circling.
        var shake = (3 + 9 * tension) * new Vector2(MathF.Sin(Now * 47), MathF.Cos(Now * 61));
        var butt = new Vector2(660, Stage.Height + 20);
        var tip = Vector2.Lerp(new(600, 380), new(450, 560), tension) + shake;
        var bend = new Vector2(650, 560);

        // Slack lowers the curve's control point by 4 units per unit of tension below the window,
        // up to 160. A tension 10 short lowers it by 40; from the window's start upwards the line
        // is straight.
        var sag =
            Vector2.Lerp(tip, Hook, 0.5f)
            + new Vector2(0, 4 * Math.Clamp(m_Fight.WindowStart - m_Fight.Tension, 0, 40));
        canvas.Stroke(
            [.. Curve(tip, sag, Hook)],
            m_Fight.IsStrained ? Color.Hex(0xFF6A55) : Color.White,
            m_Fight.IsStrained ? 4 : 2
        );
        canvas.FillEllipse(Rect.Around(Hook, new(22 * Perspective)), Theme.Accent);

        // An array, because the segments are cut from it as spans and the reel is placed by index.
        // Its 17 points make 16 segments, which taper from 19 to 6 beyond the grip.
        var rod = Curve(butt, bend, tip).ToArray();
        for (var joint = 0; joint < RodSegments; joint++)
        {
            var isGrip = joint < 2;
            canvas.Stroke(
                rod.AsSpan(joint, 2),
                isGrip ? Color.Hex(0x6B4226) : Color.Hex(0x26323F),
                isGrip ? 34 : 21 - joint
            );
            if (joint % 3 == 2)
                canvas.FillEllipse(Rect.Around(rod[joint], new(30 - joint)), Color.Hex(0xF2C14E));
        }

        var reel = rod[1] + new Vector2(-48, -20);
        // The handle turns only as the distance changes, once for about 31 units, and backwards
        // when the fish gains line.
        var (sin, cos) = MathF.SinCos(m_Fight.Distance / 5f);
        var handle = reel + 40 * new Vector2(cos, sin);
        canvas.FillEllipse(Rect.Around(reel, new(104)), Color.Hex(0x26323F));
        canvas.FillEllipse(Rect.Around(reel, new(78)), Color.Hex(0xC5CED6));
        canvas.Stroke([reel, handle], Color.Hex(0x26323F), 9);
        canvas.FillEllipse(Rect.Around(handle, new(28)), Theme.Accent);
    }

    /// <summary>
    /// Yields both end points, hence one point more than there are segments.
    /// </summary>
    private static IEnumerable<Vector2> Curve(Vector2 from, Vector2 control, Vector2 to) =>
        Enumerable
            .Range(0, RodSegments + 1)
            .Select(step => Bezier.Quadratic(from, control, to, (float)step / RodSegments));

    /// <summary>The inner ripple fades over two seconds, and the outer follows it a second behind.</summary>
    private IEnumerator WaveAnim()
    {
        // On the first turn the inner ripple is 190 wide and the outer 260, on the second 260 and
        // 330, on the third 330 and 190.
        for (var index = 0; ; index = (index + 1) % s_WaveList.Length)
        {
            m_Wave.Width = s_WaveList[index];
            yield return Fade(m_Wave, 0.8f, 0.5f);
            // The outer ripple has just faded to nothing, so its change of width does not show.
            m_OuterWave.Width = s_WaveList[(index + 1) % s_WaveList.Length];
            Fade(m_OuterWave, 0.6f, 0.3f);
            yield return Fade(m_Wave, 0.5f, 0);
            // Not awaited: it runs beside the inner ripple's first fade of the next turn.
            Fade(m_OuterWave, 0.3f, 0);
        }

        Routine Fade(Ripple ripple, float from, float to) =>
            Tween.Run(this, 1, t => ripple.Opacity = float.Lerp(from, to, t), Ease.Linear);
    }

    /// <summary>A ring on the water, which spreads as it fades.</summary>
    private sealed class Ripple
    {
        public float Width;
        public float Opacity;

        public void Draw(ICanvas canvas)
        {
            // At width 190 the ring grows from 114 at opacity 0.8 to 266 at 0.
            var ring = Rect.Around(default, new(Width * (1.4f - Opacity)));
            canvas.Save();
            // Flattens the circle, stroke included, to look as if it lay on the water.
            canvas.Transform(Matrix3x2.CreateScale(1, 0.35f));
            canvas.Stroke(ring, Color.White.WithAlpha(Opacity), 10, ring.Width / 2);
            canvas.Restore();
        }
    }
}
