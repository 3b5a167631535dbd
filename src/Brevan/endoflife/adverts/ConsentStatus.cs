namespace Brevan;

/// <summary>What the aggregation service knows of the user's privacy consent.</summary>
public enum ConsentStatus
{
    Unasked,
    Given,
    Declined,
    QueryFailed,
}
