namespace Brevan.Scene;

/// <summary>How a partly filled picture is uncovered.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
