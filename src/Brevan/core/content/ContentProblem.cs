namespace Brevan;

/// <summary>A fault in a content file. <see cref="Line"/> is 0 when it concerns the whole file.</summary>
public sealed record ContentProblem(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
