namespace Brevan;

/// <summary>A shared wait for frame-stepped routines.</summary>
public static class WaitFor
{
    // Unread: a frame-stepped screen such as the slot machine would wait on it.
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
}
