namespace Brevan;

/// <summary>The class of an aircraft. Saved by number.</summary>
public enum AircraftType
{
    PropellerAircraft,
    LightAircraft,
    Helicopter,
    BusinessJet,
}
