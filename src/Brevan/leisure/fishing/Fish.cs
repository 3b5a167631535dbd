namespace Brevan;

/// <summary>A species of fish.</summary>
public sealed class Fish
{
    [RowId]
    public int InstanceId;
    public string Name = "";
    public Sprite? Icon;

    /// <summary>The chance in percent that it bites when its turn comes.</summary>
    public int Probability;

    /// <summary>The width of the tension window and the strength of a pull, so a larger value is easier.</summary>
    public int Difficult;

    /// <summary>In kilograms.</summary>
    public Vector2 WeightRange;
    public Vector2Int HappinessRange;
}
