/*
 * Draws a tinted sprite inside the padding of its box, whole or in part. Its setters ask for a
 * repaint and not a new layout, so swapping the sprite leaves the element's size alone. A partial
 * fill works by clipping the canvas in DrawBackground, and that clip then holds for what Draw
 * paints.
 */
namespace Brevan.Scene;

/// <summary>A sprite fitted into the element's box. A partial fill cuts the sprite, the background and the children.</summary>
public class Picture : Element
{
    public Picture(Sprite? sprite = null, float? size = null)
    {
        Sprite = sprite;
        Width = Height = size;
    }

    public Sprite? Sprite
    {
        get;
        set => Repaint(ref field, value);
    }
    public Color Tint
    {
        get;
        set => Repaint(ref field, value);
    } = Color.White;
    public float FillAmount
    {
        get;
        set => Repaint(ref field, Math.Clamp(value, 0, 1));
    } = 1;
    public FillMethod FillMethod
    {
        get;
        set => Repaint(ref field, value);
    }
    public int FillOrigin
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>
    /// A partly filled picture leaves some of its box unpainted, so it cannot count as opaque.
    /// </summary>
    protected override bool IsOpaque => FillAmount >= 1 && base.IsOpaque;

    protected override void DrawBackground(ICanvas canvas)
    {
        // The clip must come before the base call, or the background would be painted whole.
        if (FillAmount < 1)
            canvas.Clip(FillShape.Of(Box, FillMethod, FillOrigin, FillAmount));
        base.DrawBackground(canvas);
    }

    protected override void Draw(ICanvas canvas)
    {
        if (Sprite != null)
            canvas.DrawSprite(Sprite, Box.Inset(Padding), Tint);
    }
}
