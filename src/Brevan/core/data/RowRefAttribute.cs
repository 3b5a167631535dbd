namespace Brevan;

/// <summary>Marks a member, or a list, that content writes as the key of a row: a number takes the row's id, a text its name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class RowRefAttribute(Type rowType) : Attribute
{
    public Type RowType => rowType;
}
