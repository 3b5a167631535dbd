namespace Brevan;

/// <summary>A comparison. Every one of them includes its bounds, whatever its name suggests.</summary>
public enum Symbol
{
    MoreThan,
    Equal,
    LessThan,
    Inside,
    Outside,
}
