namespace Brevan;

/// <summary>One attribute on the main screen: icon, name, bar with its percentage, and a marker for a low value.</summary>
public sealed class AttributeBar : Row
{
    private const float FullWidth = 440;
    private const float TextWidth = 75;
    private const int LowBand = 10;
    private const int WarningBand = 30;

    private readonly AttributeLook m_Look;
    private readonly Picture m_Icon = new(size: 42) { Name = "Icon" };
    private readonly Bar m_Bar = new()
    {
        Name = "Bar",
        Width = FullWidth,
        Height = 30,
    };
    private readonly Label m_Text = new()
    {
        Name = "Text",
        Size = 22,
        Bold = true,
        Width = TextWidth,
        Height = 30,
        MaxLines = 1,
        AlignX = Align.Start,
    };
    private readonly Picture m_Marker = new(Sprite.Control("triangle-alert"), 30)
    {
        Name = "GT",
        Tint = Theme.Bad,
        Alpha = 0,
    };

    public AttributeBar(AttributeLook look)
    {
        (m_Look, Height, Gap) = (look, 44, 12);
        m_Bar.Add(m_Text);
        var name = Localized.Label(look.Source);
        (name.Size, name.Grow, name.MaxLines) = (28, 1, 1);
        Children = [m_Icon, name, m_Bar, m_Marker];
    }

    public void Show(int value)
    {
        var low = value <= LowBand;
        m_Bar.Value = value / 100f;
        m_Bar.Color = Bar.BandColor(m_Bar.Value, m_Look.Color);
        m_Icon.Sprite = value > WarningBand ? m_Look.Icon : m_Look.LowIcon;

        // Between the two bands the marker stays as it was, so it warns until a recovery is well under way.
        if (low || value > WarningBand)
            m_Marker.Alpha = low ? 1 : 0;

        // A short bar has no room for its number, which then stands after it.
        var end = FullWidth * m_Bar.Value;
        var inside = end >= TextWidth - 10;
        m_Text.Text = value + "%";
        m_Text.Color = inside ? Color.White : Color.Black;
        m_Text.TextAlign = inside ? Align.End : Align.Start;
        m_Text.Offset = new Vector2(inside ? end - TextWidth - 12 : end + 10, 0);
    }

    public void ShowDead() => (m_Bar.Color, m_Icon.Gray) = (Theme.Disabled, true);

    public void Revive() => m_Icon.Gray = false;
}
