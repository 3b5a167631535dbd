namespace Brevan;

/// <summary>A subject of study. Universities, jobs and stories name it by key and receive its name.</summary>
public sealed class MajorEntry
{
    public string Name = "";
}
