namespace Brevan;

/// <summary>The tier that prices a year of the player's life.</summary>
public enum StandardOfLiving
{
    Destitute,
    Low,
    Medium,
    High,
    Ultrahigh,
}
