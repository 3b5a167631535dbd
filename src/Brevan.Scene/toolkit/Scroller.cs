namespace Brevan.Scene;

/// <summary>A window on content that is taller than it, moved by the wheel or by dragging.</summary>
public abstract class Scroller : Element
{
    private const float ShortestThumb = 48;

    protected Scroller()
    {
        Pointer = PointerRole.Block;
        Clips = true;
    }

    public bool CanScroll => Extent.Visible < 1;

    /// <summary>The share of the content that is in view, and how far along it is, both 0 to 1.</summary>
    protected abstract (float Visible, float Progress) Extent { get; }

    public abstract void ScrollBy(float distance);

    protected override void DrawOver(ICanvas canvas)
    {
        if (!CanScroll)
            return;
        var track = Box.Inset(new Edges(4, 12));
        var length = Math.Max(ShortestThumb, track.Height * Extent.Visible);
        var thumb = new Rect(track.Right - 6, track.Y + (track.Height - length) * Extent.Progress, 6, length);
        canvas.Fill(thumb, Theme.Ink.WithAlpha(0.25f), 3);
    }
}
