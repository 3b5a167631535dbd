/*
 * Draws the tension as an angle, one unit to the degree, so fight values go straight into At
 * without conversion. Draw lays down three bands whose limits come from the fight's window, then
 * the ticks, and last the needle and hub on top.
 */
namespace Brevan;

/// <summary>A half dial of the line's tension: slack on the left, then the good window, then the red zone.</summary>
public sealed class TensionDial(FishFight fight) : Element
{
    private const float BandWidth = 44;
    private const int ArcSegments = 24;
    private const int DegreesPerTick = 15;

    private Vector2 Hub => new(Box.Center.X, Box.Bottom - 8);

    protected override void Draw(ICanvas canvas)
    {
        // The radius equals the hub's height, so the arc's top touches y = 0. The width plays no
        // part.
        var rim = Hub.Y;
        DrawBand(canvas, 0, fight.WindowStart, Color.Hex(0x8FA3B5));
        DrawBand(canvas, fight.WindowStart, fight.WindowEnd, Theme.Good);
        DrawBand(canvas, fight.WindowEnd, FishFight.MaxTension, Theme.Accent);
        for (var degrees = 0; degrees <= FishFight.MaxTension; degrees += DegreesPerTick)
            canvas.Stroke(
                [At(degrees, rim - BandWidth - 8), At(degrees, rim - BandWidth - 20)],
                Color.White.WithAlpha(0.5f),
                3
            );

        // A thin triangle whose base corners stand at right angles to the pointer, 11 units either
        // side of the hub.
        canvas.Fill([At(fight.Tension, rim - 6), At(fight.Tension + 90, 11), At(fight.Tension - 90, 11)], Color.White);
        canvas.FillEllipse(Rect.Around(Hub, new(36)), Color.White);
        canvas.FillEllipse(Rect.Around(Hub, new(16)), Theme.Ink);
    }

    private void DrawBand(ICanvas canvas, float from, float to, Color color)
    {
        // Made a list because both edges of the band go through it.
        var angles = Enumerable
            .Range(0, ArcSegments + 1)
            .Select(step => float.Lerp(from, to, (float)step / ArcSegments))
            .ToList();
        // The inner edge runs backwards so that the outline does not cross itself.
        canvas.Fill(
            [
                .. angles.Select(angle => At(angle, Hub.Y)),
                .. angles.Select(angle => At(angle, Hub.Y - BandWidth)).Reverse(),
            ],
            color
        );
    }

    /// <summary>
    /// Zero degrees points left, 90 up and 180 right.
    /// </summary>
    private Vector2 At(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Hub - radius * new Vector2(cos, sin);
    }
}
