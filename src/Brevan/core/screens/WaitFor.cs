namespace Brevan;

/// <summary>A shared wait for frame-stepped routines.</summary>
public static class WaitFor
{
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
}
