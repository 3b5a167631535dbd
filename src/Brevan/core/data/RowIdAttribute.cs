namespace Brevan;

/// <summary>Marks the member that the content loader fills with a row's position in its list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RowIdAttribute : Attribute
{
    /// <summary>A packed id keeps the row's position in this many low bits.</summary>
    public const int PositionBits = 7;

    /// <summary>The id also carries the enclosing row's id in its high bits.</summary>
    public bool Packed { get; init; }

    /// <summary>The position of the first row.</summary>
    public int From { get; init; }
}
