/*
 * Draws values as a filled shape over a web of rings and spokes. Web turns a share for each axis
 * into points around the centre, and Direction gives the axis its angle, which the labels use too.
 */
namespace Brevan;

/// <summary>A web chart: one labelled axis to a value from 0 to 1, the first pointing up.</summary>
public sealed class RadarChart : Element
{
    private const float Reach = 130;
    private const int Rings = 4;

    private readonly IReadOnlyList<float> m_Values;
    private readonly Color m_Color;

    public RadarChart(IReadOnlyList<string> labels, IReadOnlyList<float> values, Color color)
    {
        (m_Values, m_Color, Height) = (values, color, 2 * Reach + 90);
        // Direction divides by the number of values, so m_Values must be set before this.
        Children = labels.Select(
            (label, axis) =>
                new Label(label)
                {
                    Size = Theme.SmallText,
                    Width = 150,
                    Height = 36,
                    MaxLines = 1,
                    TextAlign = Align.Center,
                    Offset = Direction(axis) * new Vector2(Reach + 84, Reach + 28),
                }
        );
    }

    protected override void Draw(ICanvas canvas)
    {
        for (var ring = 1; ring <= Rings; ring++)
            canvas.Stroke(Web(_ => (float)ring / Rings), Theme.Track, 2, closed: true);
        foreach (var tip in Web(_ => 1))
            canvas.Stroke([Box.Center, tip], Theme.Track, 2);
        // Clamping keeps a value such as 1.2 on the outer ring.
        var shape = Web(axis => Math.Clamp(m_Values[axis], 0, 1));
        canvas.Fill(shape, m_Color.WithAlpha(0.35f));
        canvas.Stroke(shape, m_Color, 4, closed: true);
    }

    private Vector2[] Web(Func<int, float> share) =>
        [.. m_Values.Select((_, axis) => Box.Center + Direction(axis) * Reach * share(axis))];

    private Vector2 Direction(int axis)
    {
        // Screen y grows downwards, hence the minus. With four axes, axis 0 gives (0, -1), up, and
        // axis 1 gives (1, 0), right.
        var (sin, cos) = MathF.SinCos(MathF.Tau * axis / m_Values.Count);
        return new Vector2(sin, -cos);
    }
}
