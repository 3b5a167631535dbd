using System.Collections;

namespace Brevan;

/// <summary>
/// One attribute on the main screen: icon, name, bar with its percentage, and a marker for a low value that says what
/// is wrong when pressed. A change of the same person's value moves the bar and shows the change for a moment.
/// </summary>
public sealed class AttributeBar : Row
{
    private const float FullWidth = 440;
    private const float TextWidth = 75;
    private const float ChangeWidth = 64;
    private const float EndOfTrack = FullWidth - 14;
    private const int LowBand = 10;
    private const int WarningBand = 30;
    private const float MoveSeconds = 0.35f;
    private const float ChangeSeconds = 1.8f;

    private readonly AttributeLook m_Look;
    private readonly Picture m_Icon = new(size: 42) { Name = "Icon" };
    private readonly Bar m_Bar = new()
    {
        Name = "Bar",
        Width = FullWidth,
        Height = 30,
    };
    private readonly Label m_Text = BarLabel("Text", TextWidth);
    private readonly Label m_Change = BarLabel("Change", ChangeWidth);
    private readonly Button m_Marker = new() { Name = "GT", Active = false };
    private Person? m_Shown;
    private int m_Value;
    private Routine? m_Moving;
    private Routine? m_Telling;
    private int m_Pending;

    public AttributeBar(AttributeLook look)
    {
        (m_Change.TextAlign, m_Change.Active) = (Align.End, false);
        (m_Look, Height, Gap) = (look, 44, 12);
        m_Bar.Add(m_Text);
        m_Bar.Add(m_Change);
        var name = Localized.Label(look.Source);
        (name.Size, name.Grow, name.MaxLines) = (28, 1, 1);
        m_Marker.Add(new Picture(Sprite.Control("triangle-alert"), 30) { Tint = Theme.Bad });
        m_Marker.Clicked += Warn;
        // The marker keeps its place while hidden, so that the bars stay aligned.
        Children =
        [
            m_Icon,
            name,
            m_Bar,
            new Element
            {
                Name = "Marker",
                Width = 30,
                Height = 30,
                Children = [m_Marker],
            },
        ];
    }

    /// <summary>Shows a person's value; a change of the one already shown is animated and told as a number.</summary>
    public void Show(Person person, int value)
    {
        var change = person == m_Shown ? value - m_Value : 0;
        (m_Shown, m_Value) = (person, value);
        m_Icon.Sprite = value > WarningBand ? m_Look.Icon : m_Look.LowIcon;

        // Between the two bands the marker stays as it was, so it warns until a recovery is well under way.
        if (value <= LowBand || value > WarningBand)
            m_Marker.Active = value <= LowBand;

        m_Moving?.Stop();
        if (change == 0)
            FillTo(value / 100f);
        else
        {
            var from = m_Bar.Value;
            m_Moving = Tween.Run(this, MoveSeconds, t => FillTo(float.Lerp(from, value / 100f, t)));
            Tell(change);
        }
        m_Text.Text = value + "%";
    }

    public void ShowDead() => (m_Bar.Color, m_Icon.Gray) = (Theme.Disabled, true);

    public void Revive() => m_Icon.Gray = false;

    /// <summary>A number on the bar: the percentage, or the change just made.</summary>
    private static Label BarLabel(string name, float width) =>
        new()
        {
            Name = name,
            Size = 22,
            Bold = true,
            Width = width,
            Height = 30,
            MaxLines = 1,
            AlignX = Align.Start,
        };

    private void FillTo(float share)
    {
        m_Bar.Value = share;
        m_Bar.Color = Bar.BandColor(share, m_Look.Color);

        // A short bar has no room for its number, which then stands after it.
        var end = FullWidth * share;
        var inside = end >= TextWidth - 10;
        m_Text.Color = inside ? Color.White : Color.Black;
        m_Text.TextAlign = inside ? Align.End : Align.Start;
        m_Text.Offset = new Vector2(inside ? end - TextWidth - 12 : end + 10, 0);
        PlaceChange();
    }

    /// <summary>
    /// The change stands at the far end of the empty track, or, when the bar reaches that far, inside the bar before
    /// its number.
    /// </summary>
    private void PlaceChange()
    {
        var end = FullWidth * m_Bar.Value;
        var onTrack = end < EndOfTrack - ChangeWidth;
        m_Change.Offset = new Vector2(onTrack ? EndOfTrack - ChangeWidth : end - TextWidth - 12 - ChangeWidth, 0);
        m_Change.Color = onTrack ? ChangeColour : Color.White;
    }

    private Color ChangeColour => m_Change.Text.StartsWith('+') ? Theme.Good : Theme.Bad;

    /// <summary>
    /// The change stands at the far end of the track for a moment, then fades. While a dialog or a panel covers the
    /// screen it waits, adding up what changed meanwhile, so that the player sees what a choice did once it is read.
    /// </summary>
    private void Tell(int change)
    {
        m_Pending += change;
        m_Telling?.Stop();
        m_Change.Active = false;
        m_Telling = Routine.Start(this, Telling());
    }

    private IEnumerator Telling()
    {
        while (Dialog.IsOpen || Panel.OpenPanels.Any())
            yield return null;
        if (m_Pending == 0)
            yield break;
        m_Change.Text = m_Pending > 0 ? $"+{m_Pending}" : $"\u2212{-m_Pending}";
        PlaceChange();
        (m_Pending, m_Change.Active) = (0, true);
        var frames = Wait.Seconds(ChangeSeconds).Frames;
        for (var frame = 0; frame < frames; frame++)
        {
            m_Change.Alpha = Math.Clamp((1 - (float)frame / frames) * 4, 0, 1);
            yield return null;
        }
        m_Change.Active = false;
    }

    private void Warn() =>
        Dialog.ShowTapDialog(
            L.GetString("提示"),
            L.GetString(m_Look.Source),
            $"{L.GetString(m_Look.Warning)}\n{m_Value}%",
            DialogStyle.General
        );
}
