namespace Brevan;

/// <summary>A phrase about a life, and when it fits.</summary>
public sealed class Assessment
{
    public string Content = "";
    public List<ConditionMethod> AssessmentConditions = [];
}
