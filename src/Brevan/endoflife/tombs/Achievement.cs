namespace Brevan;

/// <summary>A trophy of the tomb card, and what earns it.</summary>
public sealed class Achievement
{
    public Sprite? Icon;
    public string KeyWord = "";
    public int Point;
    public List<ConditionMethod> Conditions = [];
}
