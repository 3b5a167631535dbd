namespace Brevan;

/// <summary>The kind of a career record.</summary>
public enum JobType
{
    /// <summary>A job of a company.</summary>
    Normal,

    /// <summary>A rank of a military branch.</summary>
    Military,
}
