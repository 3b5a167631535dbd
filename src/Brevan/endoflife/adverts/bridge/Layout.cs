namespace TamselFramework;

/// <summary>Where a banner stands. The Android side gets the number.</summary>
public enum Layout
{
    Top,
    Bottom,
}
