namespace Brevan;

/// <summary>One rank of a military branch.</summary>
public sealed class MilitaryRank
{
    /// <summary>The branch's index &lt;&lt; 7 | the position on the ladder, from 1. Saved careers hold it.</summary>
    [RowId(Packed = true, From = 1)]
    public int InstanceID;

    public string Name = "";
    public int Salary;

    /// <summary>The years to serve in the rank below before a promotion to this one.</summary>
    public int Years;

    /// <summary>A further condition for the promotion.</summary>
    public ConditionMethod? Condition;

    /// <summary>The position on the branch's ladder, 1 for the lowest rank.</summary>
    public int Position => InstanceID & 0x7F;
}
