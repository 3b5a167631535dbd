namespace Brevan;

/// <summary>The game's title and slogan as the stores and networks know them.</summary>
public static class Branding
{
    public const string Title = "砚舟记";
    public const string Slogan = "一盏茶走完一生";
}
