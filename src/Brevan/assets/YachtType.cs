namespace Brevan;

/// <summary>The class of a boat. Saved by number.</summary>
public enum YachtType
{
    WaterScooter,
    Speedboat,
    SailBoat,
    SeaFishingBoat,
    MediumYacht,
    LargeYacht,
    Catamaran,
    VeryLargeYacht,
    GroundEffectWing,
    Submarine,
}
