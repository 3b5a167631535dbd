namespace Brevan;

/// <summary>A <see cref="Gender"/>, or either one.</summary>
public enum SpecialGender
{
    Male,
    Female,
    Neutral,
}
