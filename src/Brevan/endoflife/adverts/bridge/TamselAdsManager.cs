/*
 * Keeps one spelling of the method names that TamselAdsSDK sends and LocalAdsManager compares
 * with, and forwards the calls over a bridge.
 */
namespace TamselFramework;

/// <summary>The Android advert manager and the names of its methods.</summary>
public sealed class TamselAdsManager
{
    public const string ClassName = "com.tamsel.ads.Manager";
    public const string Init = "init";
    public const string ShowSplashAd = "showSplashAd";
    public const string ShowRewardAd = "showRewardAd";
    public const string ShowInterstitialAd = "showInterstitialAd";
    public const string ShowBannerAd = "showBannerAd";
    public const string HideBannerAd = "hideBannerAd";
    public const string ShowFullScreenVideo = "showFullScreenVideo";

    /// <summary>
    /// The bridge opens the Android class as it is built, so this happens when TamselAdsSDK.Init
    /// first makes a manager.
    /// </summary>
    private readonly AndroidBridge m_Bridge = new(ClassName);

    public void Call(string method, params object[] arguments) => m_Bridge.Call(method, arguments);
}
