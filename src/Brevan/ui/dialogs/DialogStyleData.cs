namespace Brevan;

/// <summary>One dialog skin. Card, band and buttons are flat shapes, so a colour is all they need.</summary>
public sealed class DialogStyleData
{
    public Color DialogBackground = Color.White;
    public Color Header;
    public Sprite? Icon;
    public Color Button;
    public Color TitleColor;
}
