namespace Brevan;

/// <summary>One addiction of the table, with its two therapies. It never passes by itself.</summary>
public sealed class Addiction
{
    public Sprite? Icon;

    [RowId]
    public int InstanceID;
    public string Name = "";
    public int SeverityLevel;
    public int NormalCost;
    public int NormalCureProbability;
    public int LuxuryCost;
    public int LuxuryCureProbability;

    /// <summary>What it does to the player every year.</summary>
    public List<PathologicalResponse> PathologicalResponses = [];
}
