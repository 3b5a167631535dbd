namespace Brevan.Scene;

/// <summary>What the scene is painted on. Transform, clip, fade and grey last until the matching restore.</summary>
public interface ICanvas
{
    void Save();
    void Restore();
    void Transform(Matrix3x2 matrix);
    void Clip(Rect rect, float radius = 0);
    void Clip(ReadOnlySpan<Vector2> polygon);
    void Fade(float alpha);
    void Desaturate();

    /// <summary>True when nothing drawn in the rectangle could be seen.</summary>
    bool IsOutside(Rect rect);

    void Fill(Rect rect, Color color, float radius = 0);
    void Fill(ReadOnlySpan<Vector2> polygon, Color color);
    void FillGradient(Rect rect, Color top, Color bottom, float radius = 0);
    void FillEllipse(Rect rect, Color color);
    void Stroke(Rect rect, Color color, float thickness, float radius = 0);
    void Stroke(ReadOnlySpan<Vector2> line, Color color, float thickness, bool closed = false);

    /// <summary>Draws one line of text; <paramref name="leftMiddle"/> is the middle of its left edge.</summary>
    void DrawText(string text, Vector2 leftMiddle, float size, bool bold, Color color);

    /// <summary>Draws a picture as large as fits the rectangle, its colours multiplied by the tint.</summary>
    void DrawSprite(Sprite sprite, Rect rect, Color tint);

    /// <summary>Stretches rows of pixels over the rectangle.</summary>
    void DrawPixels(ReadOnlySpan<Color> pixels, int width, Rect rect);

    /// <summary>Blurs all that has been painted so far.</summary>
    void BlurBehind(float radius);

    /// <summary>
    /// Paints what a function paints within the rectangle, its corners rounded by the radius. The canvas may keep the
    /// pixels for the key and show them again in place of calling the function, so what it paints must not change.
    /// </summary>
    void DrawKept(object key, Rect rect, float radius, Action<ICanvas> paint)
    {
        Save();
        Clip(rect, radius);
        paint(this);
        Restore();
    }
}
