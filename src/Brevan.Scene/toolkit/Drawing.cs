namespace Brevan.Scene;

/// <summary>An element painted by a function of the canvas and its box. Call <c>Repaint</c> when the result would differ.</summary>
public sealed class Drawing(Action<ICanvas, Rect> draw) : Element
{
    protected override void Draw(ICanvas canvas) => draw(canvas, Box);
}
