namespace Brevan.Scene;

/// <summary>The part of a box that a fill covers.</summary>
public static class FillShape
{
    private const int FanSteps = 16;

    /// <summary>A polygon whose overlap with the box is the filled part.</summary>
    /// <param name="origin">The side or corner where the fill starts, counted clockwise from the left or top left.</param>
    public static Vector2[] Of(Rect box, FillMethod method, int origin, float amount)
    {
        Vector2[] corners = CornersOf(box);
        var (width, height) = (box.Width * amount, box.Height * amount);
        return method switch
        {
            FillMethod.Horizontal => CornersOf(box with { X = origin == 0 ? box.X : box.Right - width, Width = width }),
            FillMethod.Vertical => CornersOf(
                box with
                {
                    Y = origin == 0 ? box.Bottom - height : box.Y,
                    Height = height,
                }
            ),
            FillMethod.Radial90 => Fan(corners[origin], 90),
            FillMethod.Radial180 => Fan((corners[origin] + corners[(origin + 1) % 4]) / 2, 180),
            _ => Fan(box.Center, 360),
        };

        Vector2[] Fan(Vector2 hub, float sweep) =>
            [
                hub,
                .. Enumerable
                    .Range(0, FanSteps + 1)
                    .Select(step => float.DegreesToRadians(origin * 90 + sweep * amount * step / FanSteps))
                    .Select(angle => hub + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * box.Size.Length() * 1.1f),
            ];
    }

    private static Vector2[] CornersOf(Rect box) =>
        [box.Position, new(box.Right, box.Y), new(box.Right, box.Bottom), new(box.X, box.Bottom)];
}
