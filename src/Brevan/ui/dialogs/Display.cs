namespace Brevan;

/// <summary>Whether a notice is shown at once or waits its turn.</summary>
public enum Display
{
    Immediately,
    AddLast,
}
