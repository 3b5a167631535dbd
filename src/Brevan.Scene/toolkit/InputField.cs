using System.Text;

namespace Brevan.Scene;

/// <summary>One line of typed text, with caret, selection, clipboard and input-method composition.</summary>
public sealed class InputField : Element
{
    /// <summary>Far above any limit of the game, so that its own notices are seen; it only bounds a huge paste.</summary>
    public const int Capacity = 200;

    private string m_Text = "";
    private int m_Caret;
    private int m_Anchor;

    public InputField()
    {
        (Fill, Border, Radius, Padding) = (Theme.Paper, Theme.Track, 16, new Edges(24, 0));
        (Height, Pointer) = (80, PointerRole.Drag);
    }

    /// <summary>Raised when the player edits the text, not when <see cref="Text"/> is set.</summary>
    public event Action<string>? Changed;

    /// <summary>Setting it selects it all, so that typing replaces a suggestion.</summary>
    public string Text
    {
        get => m_Text;
        set
        {
            (m_Text, m_Anchor, m_Caret) = (value, 0, value.Length);
            Repaint();
        }
    }

    public float Size
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.BodyText;
    public string Placeholder
    {
        get;
        set => Repaint(ref field, value);
    } = "";
    public string Composition
    {
        get;
        internal set => Repaint(ref field, value);
    } = "";

    private Range Selection => Math.Min(m_Anchor, m_Caret)..Math.Max(m_Anchor, m_Caret);

    /// <summary>
    /// The text on either side of the caret. While an input method composes, its unfinished text stands in place of
    /// the selection, which the finished text will replace.
    /// </summary>
    private (string Before, string After) AroundCaret =>
        Composition == ""
            ? (m_Text[..m_Caret], m_Text[m_Caret..])
            : (m_Text[..Selection.Start], m_Text[Selection.End..]);

    /// <summary>What the field shows, composition included.</summary>
    public string Shown
    {
        get
        {
            var (before, after) = AroundCaret;
            return before + Composition + after;
        }
    }

    /// <summary>Where the text starts: it slides left to keep the caret in view.</summary>
    private float Origin =>
        Padding.Left - Math.Max(0, WidthOf(AroundCaret.Before + Composition) - Box.Inset(Padding).Width);

    /// <summary>Types over the selection. Control characters are dropped and broken surrogates replaced.</summary>
    public void Insert(string typed)
    {
        var (before, after) = (m_Text[..Selection.Start], m_Text[Selection.End..]);
        var text = new StringBuilder(before);
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (text.Length + after.Length >= Capacity)
                break;
            text.Append(rune.ToString());
        }
        m_Caret = m_Anchor = text.Length;
        m_Text = text + after;
        Composition = "";
        Repaint();
        Changed?.Invoke(m_Text);
    }

    internal void Edit(Key key, bool shift)
    {
        var selected = m_Text[Selection];
        switch (key)
        {
            case Key.Left:
                MoveCaret(selected != "" && !shift ? Selection.Start.Value : Neighbour(-1), shift);
                break;
            case Key.Right:
                MoveCaret(selected != "" && !shift ? Selection.End.Value : Neighbour(1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : m_Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                if (selected == "")
                    m_Caret = Neighbour(key == Key.Delete ? 1 : -1);
                Insert("");
                break;
            case Key.SelectAll:
                Text = m_Text;
                break;
            case Key.Copy or Key.Cut when selected != "":
                Host.Current.Device.Clipboard = selected;
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Host.Current.Device.Clipboard);
                break;
        }
    }

    protected internal override void OnPointerDown(Vector2 point) => MoveCaret(IndexAt(point.X), extend: false);

    protected internal override void OnPointerDrag(Vector2 point) => MoveCaret(IndexAt(point.X), extend: true);

    protected override void Draw(ICanvas canvas)
    {
        var origin = Origin;
        Rect Band(float from, float to) => new(origin + from, Box.Center.Y - Size * 0.65f, to - from, Size * 1.3f);

        canvas.Clip(Box.Inset(new Edges(Padding.Left - 4, 0)));
        if (Composition == "")
        {
            canvas.Fill(
                Band(WidthOf(m_Text[..Selection.Start]), WidthOf(m_Text[..Selection.End])),
                Theme.Accent.WithAlpha(0.2f)
            );
        }
        var shown = Shown;
        var at = new Vector2(origin, Box.Center.Y);
        canvas.DrawText(
            shown == "" ? Placeholder : shown,
            at,
            Size,
            bold: false,
            shown == "" ? Theme.Disabled : Theme.Ink
        );

        // The caret does not blink, so that a waiting dialog costs no frames.
        var before = AroundCaret.Before;
        var composed = Band(WidthOf(before), WidthOf(before + Composition));
        canvas.Fill(composed with { Y = composed.Bottom - 2, Height = 2 }, Theme.Ink);
        canvas.Fill(composed with { X = composed.Right, Width = 3 }, Theme.Accent);
    }

    private void MoveCaret(int index, bool extend)
    {
        m_Caret = index;
        if (!extend)
            m_Anchor = index;
        Repaint();
    }

    private int Neighbour(int direction)
    {
        var index = Math.Clamp(m_Caret + direction, 0, m_Text.Length);
        return SplitsPair(index) ? index + direction : index;
    }

    private bool SplitsPair(int index) => index < m_Text.Length && char.IsLowSurrogate(m_Text[index]);

    private int IndexAt(float x) =>
        Enumerable
            .Range(0, m_Text.Length + 1)
            .Where(index => !SplitsPair(index))
            .MinBy(index => Math.Abs(Origin + WidthOf(m_Text[..index]) - x));

    private float WidthOf(string text) => Host.Current.Text.Width(text, Size, bold: false);
}
