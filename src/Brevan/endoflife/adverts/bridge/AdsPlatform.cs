namespace TamselFramework;

/// <summary>An advert backend. The Android side gets the member's name.</summary>
public enum AdsPlatform
{
    Aggregator,
    Reserved,
    Vivo,
    Oppo,
    Mi,
}
