namespace Brevan;

/// <summary>The store channel of a build. A member's name is what the server and analytics are told.</summary>
public enum MarketPlatform
{
    None,
    IOS,
    AndroidDomestic,
    Vivo,
    Oppo,
    AndroidForeign,
    Mi,
}
