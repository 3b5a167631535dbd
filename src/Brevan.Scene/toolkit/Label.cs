namespace Brevan.Scene;

/// <summary>Text that wraps to its width, and shrinks when it would need more lines or height than it has.</summary>
public class Label(string text = "") : Element
{
    private const float SmallestSize = 18;

    private TextLayout? m_Layout;
    private (string, float, bool, bool, int, float, float) m_LaidOutFor;

    public string Text
    {
        get;
        set => Relayout(ref field, value ?? "");
    } = text ?? "";
    public float Size
    {
        get;
        set => Relayout(ref field, value);
    } = Theme.BodyText;
    public bool Bold
    {
        get;
        set => Relayout(ref field, value);
    }
    public Color Color
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Ink;
    public Align TextAlign
    {
        get;
        set => Repaint(ref field, value);
    } = Align.Start;

    /// <summary>Reads bold and colour tags. Off by default, so that typed text is safe to show.</summary>
    public bool Rich
    {
        get;
        set => Relayout(ref field, value);
    }

    public int MaxLines
    {
        get;
        set => Relayout(ref field, value);
    } = int.MaxValue;

    /// <summary>The distance between lines as a multiple of the size.</summary>
    public float LineHeight
    {
        get;
        set => Relayout(ref field, value);
    } = 1.4f;

    /// <summary>Some of the text cannot be seen even at the smallest size.</summary>
    public bool IsClipped
    {
        get
        {
            var area = Box.Inset(Padding);
            var layout = LayOut(area.Width);
            return !Fits(layout) || layout.Width > area.Width + 1 || HeightOf(layout) > area.Height + layout.Size / 2;
        }
    }

    /// <summary>The lines as they are broken now, each as its text.</summary>
    public IEnumerable<string> Lines =>
        LayOut(Box.Inset(Padding).Width).Lines.Select(line => string.Concat(line.Runs.Select(run => run.Span.Text)));

    /// <summary>A word or a number had to be cut between two lines.</summary>
    public bool CutsWord => LayOut(Box.Inset(Padding).Width).CutsWord;

    /// <summary>The box that the letters really take, in the label's own coordinates.</summary>
    public Rect TextBox
    {
        get
        {
            var area = Box.Inset(Padding);
            var layout = LayOut(area.Width);
            var height = HeightOf(layout);
            return new Rect(LeftOf(layout.Width, area), area.Center.Y - height / 2, layout.Width, height);
        }
    }

    protected override Vector2 MeasureContent(float width)
    {
        var layout = LayOut(width);
        return new Vector2(layout.Width, HeightOf(layout));
    }

    protected override void Draw(ICanvas canvas)
    {
        var area = Box.Inset(Padding);
        var layout = LayOut(area.Width);
        var y = TextBox.Y + layout.Size * LineHeight / 2;
        foreach (var line in layout.Lines.Take(MaxLines))
        {
            foreach (var (span, x) in line.Runs)
            {
                var at = new Vector2(LeftOf(line.Width, area) + x, y);
                canvas.DrawText(span.Text, at, layout.Size, span.Bold, span.Color ?? Color);
            }
            y += layout.Size * LineHeight;
        }
    }

    private float LeftOf(float width, Rect area) =>
        TextAlign switch
        {
            Align.Center => area.Center.X - width / 2,
            Align.End => area.Right - width,
            _ => area.X,
        };

    private float HeightOf(TextLayout layout) => Math.Min(layout.Lines.Count, MaxLines) * layout.Size * LineHeight;

    private bool Fits(TextLayout layout) =>
        layout.Lines.Count <= MaxLines
        && (Height is not { } height || HeightOf(layout) <= height - Padding.Vertical + layout.Size / 2);

    private TextLayout LayOut(float width)
    {
        var key = (Text, Size, Bold, Rich, MaxLines, Height ?? 0, width);
        if (m_Layout != null && m_LaidOutFor == key)
            return m_Layout;
        var spans = (Rich ? Markup.Parse(Text) : [new TextSpan(Text)]).ConvertAll(s =>
            s with
            {
                Bold = s.Bold || Bold,
            }
        );
        var layout = new TextLayout(spans, Size, width);
        while ((!Fits(layout) || (layout.CutsWord && MaxLines != int.MaxValue)) && layout.Size > SmallestSize)
            layout = new TextLayout(spans, layout.Size - 1, width);
        m_LaidOutFor = key;
        return m_Layout = layout;
    }
}
