namespace Brevan;

/// <summary>Which parent a test is about; <see cref="Parent"/> is the two of them.</summary>
public enum ParentOption
{
    Father,
    Mother,
    Parent,
}
