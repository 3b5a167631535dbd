namespace Brevan;

/// <summary>A way of spending time with a relative, and the test that the player must pass for it.</summary>
public sealed class WayOfAccompany
{
    public string? Condition;
    public object?[]? ConditionPara;
    public string Content = "";

    /// <summary>The test as content writes it: name and arguments in one.</summary>
    public ConditionMethod When
    {
        get => new(Condition, ConditionPara);
        set => (Condition, ConditionPara) = value;
    }
}
