namespace Brevan;

/// <summary>Saved as its number.</summary>
public enum Gender
{
    Male,
    Female,
}
