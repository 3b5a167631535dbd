namespace Brevan;

/// <summary>Darkens the screen except for a hole over its target, and lets only the taps in that hole through.</summary>
public sealed class HighLightMask : Element
{
    private const float Clearance = 6;

    private Rect? m_Hole;

    public HighLightMask()
    {
        Name = "HighLightMask";
        Pointer = PointerRole.Block;
        AddComponent(new EveryFrame(Track));
    }

    public Element? Target { get; set; }

    /// <summary>Without a visible target the mask draws nothing and takes no taps.</summary>
    private Rect? TargetBox => Target is { IsLive: true } ? Target.StageBounds : null;

    public void ShowLog()
    {
        Log.Info("ShowLog");
        Active = false;
    }

    protected override bool Covers(Vector2 point) => TargetBox is { } box && !box.Contains(point);

    protected override void Draw(ICanvas canvas)
    {
        if (TargetBox?.Inset(-Clearance) is not { } hole)
            return;
        // One outline, round the screen and back round the hole, leaves no seams between strips.
        canvas.Fill(
            [
                Vector2.Zero,
                new(Box.Right, 0),
                Box.Size,
                new(0, Box.Bottom),
                Vector2.Zero,
                hole.Position,
                new(hole.X, hole.Bottom),
                new(hole.Right, hole.Bottom),
                new(hole.Right, hole.Y),
                hole.Position,
            ],
            Theme.Scrim
        );
        canvas.Stroke(hole, Color.White, 8, 10);
    }

    private void Track() => Repaint(ref m_Hole, TargetBox);
}
