namespace Brevan;

/// <summary>Gives up on one value of a content file; the binder reports it and goes on with the next.</summary>
public sealed class ContentException(ContentProblem problem) : Exception(problem.ToString())
{
    public ContentProblem Problem => problem;
}
