namespace Brevan;

/// <summary>A branch of the armed services.</summary>
public sealed class Military
{
    [RowId]
    public int InstanceId;

    public Sprite? Icon;

    /// <summary>Stands as the employer in the career record of every soldier of the branch.</summary>
    public string Name = "";

    /// <summary>The ladder, lowest first. Every enlistment and transfer starts at its foot.</summary>
    public List<MilitaryRank> MilitaryRanks = [];

    /// <summary>What the player must meet to be accepted.</summary>
    public List<ConditionMethod> ConditionMethods = [];

    public MilitaryRank? GetMilitaryRank(int? instanceId) => MilitaryRanks.Find(rank => rank.InstanceID == instanceId);

    public MilitaryRank RandomRank() => MilitaryRanks.Pick();

    /// <summary>A random rank of those that a soldier can have risen to in that many years, the lowest at least.</summary>
    public MilitaryRank RandomRank(int yearsOfService)
    {
        int reached = 1;
        for (int years = 0; reached < MilitaryRanks.Count; reached++)
        {
            years += MilitaryRanks[reached].Years;
            if (years > yearsOfService)
                break;
        }
        return MilitaryRanks.GetRange(0, reached).Pick();
    }
}
