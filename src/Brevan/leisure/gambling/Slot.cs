namespace Brevan;

/// <summary>A symbol on the slot machine's reels.</summary>
public enum Slot
{
    Banana,
    Cherry,
    Watermelon,
    Seven,
}
