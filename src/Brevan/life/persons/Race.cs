namespace Brevan;

/// <summary>The complexion that a portrait shows.</summary>
public enum Race
{
    White,
    Yellow,
    Black,
}
