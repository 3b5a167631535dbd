namespace Brevan;

/// <summary>The clinic at which an operation is done.</summary>
public enum OutpatientType
{
    General,
    Expert,
}
