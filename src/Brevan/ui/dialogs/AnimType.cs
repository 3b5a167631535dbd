namespace Brevan;

/// <summary>How a dialog enters.</summary>
public enum AnimType
{
    None,
    UpDown,
    Scale,
}
