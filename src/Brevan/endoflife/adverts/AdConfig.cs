/*
 * Holds the advert ids of a store channel and loads them from the asset that AssetPath names for
 * it. The loaded object is kept in a static field until the single instances are discarded.
 */
using TamselFramework;

namespace Brevan;

/// <summary>The advert placements of a store channel.</summary>
public sealed class AdConfig
{
    /// <summary>
    /// A null result isn't remembered, so the next call tries again.
    /// </summary>
    private static AdConfig? s_AdConfig;

    public AdsPlatform AdsPlatform;
    public string AppId = "";
    public string BannerId = "";
    public string InterstitialId = "";
    public string RewardVideoId = "";
    public bool ShowSplash;
    public string SplashId = "";

    static AdConfig() => SingleInstances.OnDiscard(() => s_AdConfig = null);

    /// <summary>The configuration loaded first in this run, whichever channel is asked for later.</summary>
    public static AdConfig? Instance(MarketPlatform platform) =>
        s_AdConfig ??= AssetPath(platform) is { } path ? Host.Current.Assets.Load<AdConfig>(path) : null;

    /// <summary>
    /// Vivo gives "Config/Ad/Vivo", so renaming one of those three enum members also changes the
    /// path that is loaded.
    /// </summary>
    public static string? AssetPath(MarketPlatform platform) =>
        platform switch
        {
            MarketPlatform.None => null,
            MarketPlatform.IOS => "Config/Ad/Aggregator_IOS",
            MarketPlatform.AndroidDomestic or MarketPlatform.AndroidForeign => "Config/Ad/Aggregator_Android",
            MarketPlatform.Vivo or MarketPlatform.Oppo or MarketPlatform.Mi => $"Config/Ad/{platform}",
            _ => throw new ArgumentOutOfRangeException(nameof(platform)),
        };
}
