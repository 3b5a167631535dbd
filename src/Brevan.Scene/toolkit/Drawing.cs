namespace Brevan.Scene;

/// <summary>An element painted by a function of the canvas and its box. Call <c>Repaint</c> when the result would differ.</summary>
public sealed class Drawing(Action<ICanvas, Rect> draw) : Element
{
    /// <summary>
    /// For a drawing that never changes: it is cut off at its box, whose corners are rounded by the radius, and the
    /// canvas may keep its pixels and show them again, which for a whole screen of ornament is far quicker than
    /// painting it anew each frame.
    /// </summary>
    public bool Keeps { get; init; }

    protected override void Draw(ICanvas canvas)
    {
        if (Keeps)
            canvas.DrawKept(this, Box, Radius, kept => draw(kept, Box));
        else
            draw(canvas, Box);
    }
}
