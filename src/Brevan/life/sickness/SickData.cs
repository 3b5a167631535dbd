namespace Brevan;

/// <summary>A sickness that a person has; everything else about it is looked up by name.</summary>
public sealed class SickData(string name, int illnessTime)
{
    public string Name = name;

    /// <summary>Years left.</summary>
    public int IllnessTime = illnessTime;

    public SickData()
        : this("", 0) { }
}
