namespace TamselFramework;

/// <summary>Which way up an advert is shown. The Android side gets the number.</summary>
public enum Orientation
{
    Vertical = 1,
    Horizontal = 2,
}
