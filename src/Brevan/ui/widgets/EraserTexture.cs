namespace Brevan;

/// <summary>A cover that the pointer rubs away, and that reports when most of its middle is gone.</summary>
public sealed class EraserTexture : Element
{
    private const float StampSpacing = 5;
    private const double FinishedShare = 0.6;

    private readonly Color[] m_TexRender;
    private readonly int m_Width;
    private readonly int m_Height;
    private Vector2 m_LastPoint;
    private Vector2 m_SecondLastPoint;
    private Action? m_ScratchFinish;

    /// <summary>Stands for the cover as it is now, whose pixels the canvas may keep; a new one for each change.</summary>
    private object m_Look = new();

    /// <param name="cover">The colour of the pixel in a column and row.</param>
    public EraserTexture(int width, int height, Func<int, int, Color> cover)
    {
        (m_Width, m_Height, Width, Height, Pointer) = (width, height, width, height, PointerRole.Drag);
        m_TexRender = [.. Enumerable.Range(0, width * height).Select(pixel => cover(pixel % width, pixel / width))];
    }

    /// <summary>The side of the square brush.</summary>
    public int BrushScale { get; init; } = 30;

    /// <summary>Makes the cover whole again. The action runs once, at the end of the stroke that clears it.</summary>
    public void ResetImage(Action scratchFinish)
    {
        foreach (ref var pixel in m_TexRender.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
        m_ScratchFinish = scratchFinish;
        m_Look = new();
        Repaint();
    }

    public bool IsClear(int x, int y) => m_TexRender[y * m_Width + x].A == 0;

    protected override void OnPointerDown(Vector2 point)
    {
        m_SecondLastPoint = m_LastPoint = point;
        OnPointerDrag(point);
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        var distance = Vector2.Distance(m_LastPoint, point);
        if (distance > StampSpacing)
            Array.ForEach(Beizier(m_SecondLastPoint, m_LastPoint, point, (int)(distance / StampSpacing)), Stamp);
        else
            Stamp(point);
        (m_SecondLastPoint, m_LastPoint) = (m_LastPoint, point);
        m_Look = new();
        Repaint();
    }

    protected override void OnPointerUp(Vector2 point)
    {
        if (m_ScratchFinish is not { } finish || ClearedShareOfMiddle() <= FinishedShare)
            return;
        Log.Info("Scratch Finish");
        m_ScratchFinish = null;
        finish();
    }

    protected override void Draw(ICanvas canvas)
    {
        // Stretched and smoothed, the cover costs much to paint, and it changes only under the pointer. The kept area
        // has room around the box for the smoothed edge.
        canvas.DrawKept(m_Look, Box.Inset(-1), 0, kept => kept.DrawPixels(m_TexRender, m_Width, Box));
        if (IsHeld)
            canvas.DrawSprite(Sprite.Icon("coin"), Rect.Around(m_LastPoint, new(BrushScale * 1.5f)), Color.White);
    }

    /// <summary>A curve from <paramref name="mid"/> to <paramref name="end"/> that leans towards <paramref name="start"/>.</summary>
    private static Vector2[] Beizier(Vector2 start, Vector2 mid, Vector2 end, int segments) =>
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(step => Bezier.Quadratic(mid, start, end, (float)step / segments)),
        ];

    /// <summary>Clears the brush's square from its bottom left corner, as far as the first pixel that is off the cover.</summary>
    private void Stamp(Vector2 centre)
    {
        var left = (int)MathF.Floor(centre.X - BrushScale / 2f);
        var bottom = (int)MathF.Ceiling(centre.Y + BrushScale / 2f) - 1;
        for (var x = left; x < left + BrushScale; x++)
        {
            for (var y = bottom; y > bottom - BrushScale; y--)
            {
                if (x < 0 || x >= m_Width || y < 0 || y >= m_Height)
                    return;
                ref var pixel = ref m_TexRender[y * m_Width + x];
                pixel = pixel with { A = 0 };
            }
        }
    }

    private double ClearedShareOfMiddle()
    {
        var (columns, rows) = (
            Enumerable.Range(m_Width / 4, m_Width / 2),
            Enumerable.Range(m_Height / 4, m_Height / 2)
        );
        return (double)rows.Sum(y => columns.Count(x => IsClear(x, y))) / (m_Width / 2 * (m_Height / 2));
    }
}
