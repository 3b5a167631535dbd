namespace Brevan.Scene;

public partial class Element
{
    // Badges and shadows reach a little beyond their element's box.
    private const float Overhang = 64;

    public Color Fill
    {
        get;
        set => Repaint(ref field, value);
    }
    public float Radius
    {
        get;
        set => Repaint(ref field, value);
    }
    public Color Border
    {
        get;
        set => Repaint(ref field, value);
    }
    public float BorderWidth
    {
        get;
        set => Repaint(ref field, value);
    } = 2;

    /// <summary>A lip of this colour under the bottom edge.</summary>
    public Color Shadow
    {
        get;
        set => Repaint(ref field, value);
    }

    public float Alpha
    {
        get;
        set => Repaint(ref field, value);
    } = 1;

    /// <summary>Paints the element and all beneath it without colour.</summary>
    public bool Gray
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Cuts the content off at the element's edge.</summary>
    public bool Clips
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Moves it from where the layout put it; its neighbours stay.</summary>
    public Vector2 Offset
    {
        get;
        set => Repaint(ref field, value);
    }
    public Vector2 Scale
    {
        get;
        set => Repaint(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The point that scale and rotation leave in place, as fractions of the size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Repaint(ref field, value);
    } = new(0.5f);

    /// <summary>The element's box in the stage's coordinates.</summary>
    public Rect StageBounds
    {
        get
        {
            var matrix = ToStage;
            var corner = Vector2.Transform(Vector2.Zero, matrix);
            var size = Vector2.Transform(Bounds.Size, matrix) - corner;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>Only the root's flag is used.</summary>
    internal bool IsPaintStale { get; set; } = true;

    private Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Scale, Bounds.Size * Pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Bounds.Size * Pivot)
        * Matrix3x2.CreateTranslation(Bounds.Position + Offset);

    private Matrix3x2 ToStage => Parent == null ? ToParent : ToParent * Parent.ToStage;

    /// <summary>Asks for a new frame, if the element can be seen.</summary>
    public void Repaint()
    {
        if (IsLive)
            Stage.Current.Root.IsPaintStale = true;
    }

    /// <summary>Lays out and paints an element that stands on no stage, such as a picture to be shared.</summary>
    public void PaintAlone(ICanvas canvas, Vector2 size)
    {
        Arrange(new Rect(0, 0, size.X, size.Y));
        Paint(canvas);
    }

    internal void Paint(ICanvas canvas)
    {
        if (!Active || Alpha <= 0)
            return;
        canvas.Save();
        canvas.Transform(ToParent);
        if (!canvas.IsOutside(Box.Inset(-Overhang)))
        {
            canvas.Fade(Alpha);
            if (Gray)
                canvas.Desaturate();
            PaintLayers(canvas);
        }
        canvas.Restore();
    }

    /// <summary>Paints the box and its outline, beneath the content.</summary>
    protected virtual void DrawBackground(ICanvas canvas) => DrawBox(canvas, Fill);

    /// <summary>Paints the element's own content inside <see cref="Box"/>, beneath its children.</summary>
    protected virtual void Draw(ICanvas canvas) { }

    /// <summary>Paints above the children.</summary>
    protected virtual void DrawOver(ICanvas canvas) { }

    protected void DrawBox(ICanvas canvas, Color fill)
    {
        if (Shadow.A > 0)
            canvas.Fill(Box.Moved(new Vector2(0, 4)), Shadow, Radius);
        if (fill.A > 0)
            canvas.Fill(Box, fill, Radius);
        if (Border.A > 0)
            canvas.Stroke(Box.Inset(BorderWidth / 2), Border, BorderWidth, Math.Max(0, Radius - BorderWidth / 2));
    }

    /// <summary>Stores a property that affects only the look.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Repaint();
    }

    private void PaintLayers(ICanvas canvas)
    {
        // What covers the screen hides all beneath it, which then need not be painted.
        var cover = m_Children.FindLastIndex(child => child.HidesParent());
        if (cover < 0)
            DrawBackground(canvas);
        if (Clips)
            canvas.Clip(Box, Radius);
        if (cover < 0)
            Draw(canvas);
        for (var index = Math.Max(0, cover); index < m_Children.Count; index++)
            m_Children[index].Paint(canvas);
        DrawOver(canvas);
    }

    /// <summary>Whether what the element paints beneath its children fills its whole box without a gap.</summary>
    protected virtual bool IsOpaque => Fill.A == 255 && Radius == 0;

    /// <summary>
    /// Whether the element covers the whole screen, so that what lies beneath need not be painted: the loading cover at
    /// the start as well as an open panel.
    /// </summary>
    private bool HidesParent() =>
        Active
        && Bounds == new Rect(0, 0, Stage.Width, Stage.Height)
        && Alpha >= 1
        && ToParent.IsIdentity
        && (IsOpaque || m_Children.Exists(child => child.HidesParent()));
}
