namespace Brevan.Scene;

/// <summary>A knob on a track that picks a share from 0 to 1.</summary>
public sealed class Slider : Element
{
    private const float Knob = 44;

    public Slider()
    {
        Height = 64;
        Pointer = PointerRole.Drag;
    }

    /// <summary>Raised when the player moves the knob, not when <see cref="Value"/> is set.</summary>
    public event Action<double>? Changed;

    public double Value
    {
        get;
        set => Repaint(ref field, double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    }
    public Color Color
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Accent;

    /// <summary>Moves the knob as the player would.</summary>
    public void DragTo(double value)
    {
        Value = value;
        Changed?.Invoke(Value);
    }

    protected internal override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    protected internal override void OnPointerDrag(Vector2 point) => DragTo((point.X - Knob / 2) / (Box.Width - Knob));

    protected override void Draw(ICanvas canvas)
    {
        var track = new Rect(Knob / 2, Box.Center.Y - 6, Box.Width - Knob, 12);
        var filled = track with { Width = track.Width * (float)Value };
        var knob = new Rect(filled.Width, Box.Center.Y - Knob / 2, Knob, Knob);
        canvas.Fill(track, Theme.Track, 6);
        canvas.Fill(filled, Color, 6);
        canvas.FillEllipse(knob, IsHovered || IsHeld ? Color.Darker(0.1f) : Color);
        canvas.FillEllipse(knob.Inset(12), Color.White);
    }
}
