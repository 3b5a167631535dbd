namespace Brevan;

/// <summary>A fault in a content file. <see cref="Line"/> is 0 when it concerns the whole file.</summary>
public sealed record ContentProblem(string File, int Line, string Message)
{
    /// <summary>Counted from 1 within <see cref="Line"/>; 0 when only the line is known.</summary>
    public int Column { get; init; }

    public override string ToString() =>
        Line <= 0 ? $"{File}: {Message}"
        : Column > 0 ? $"{File}:{Line}:{Column}: {Message}"
        : $"{File}:{Line}: {Message}";
}
