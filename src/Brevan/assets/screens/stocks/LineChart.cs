namespace Brevan;

/// <summary>A line through points whose heights run from 0 to 1, over a ruled ground.</summary>
/// <param name="rightEdge">The x that lies at the right edge.</param>
public sealed class LineChart(IReadOnlyList<StockDetailPanel.PointData> points, float rightEdge, Color color) : Element
{
    private const int Bands = 4;
    private const float Dot = 7;

    protected override void Draw(ICanvas canvas)
    {
        var plot = Box.Inset(Dot);
        for (var i = 0; i <= Bands; i++)
            canvas.Fill(new Rect(plot.X, plot.Y + plot.Height * i / Bands - 1, plot.Width, 2), Theme.Track);
        if (points.Count == 0)
            return;

        Vector2[] line =
        [
            .. points.Select(point => new Vector2(
                plot.X + plot.Width * point.xValue / rightEdge,
                plot.Bottom - plot.Height * point.yValue
            )),
        ];
        canvas.Fill([new(line[0].X, plot.Bottom), .. line, new(line[^1].X, plot.Bottom)], color.WithAlpha(0.1f));
        canvas.Stroke(line, color, 4);
        foreach (var point in line)
            canvas.FillEllipse(new Rect(point.X - Dot, point.Y - Dot, 2 * Dot, 2 * Dot), color);
    }
}
