namespace Brevan;

/// <summary>What a person is doing with their life. Saved as its number.</summary>
public enum LifeStatus
{
    Infant,
    Student,
    Unemployed,
    Employed,
    MilitaryService,
    Retirement,
    Prison,
    Death,
}
