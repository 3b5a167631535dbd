namespace Brevan;

/// <summary>A yes or no among stored arguments. Yes comes first, so that a value never set asks for the fact.</summary>
public enum Bool
{
    True,
    False,
}
