namespace Brevan;

/// <summary>The designs that a tomb card can be drawn in.</summary>
public enum TombTemplate
{
    Stone,
    Scroll,
    Stars,
    Newspaper,
    Ticket,
    Arcade,
}
