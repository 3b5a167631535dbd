namespace Brevan;

/// <summary>One sickness of the table. Persons, conditions and cures know it by its name.</summary>
public sealed class Sick
{
    public Sprite? Icon;

    [RowId]
    public int InstanceID;
    public string Name = "";

    /// <summary>Years until it passes by itself; by default it never does.</summary>
    public int IllnessTime = int.MaxValue;
    public Severity Severity;

    /// <summary>The lowest and the highest price of a treatment.</summary>
    public Vector2 RangePrice;
    public int CureProbability;
    public int ContagionProbability;

    /// <summary>The chance in percent of dying of it, every year.</summary>
    public int DeadProbability;

    /// <summary>What it does to the player every year.</summary>
    public List<PathologicalResponse> PathologicalResponses = [];

    /// <summary>What happens when it is cured or passes.</summary>
    public List<Result> CureResults = [];
}
