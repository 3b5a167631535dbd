/*
 * Forwards each advert request to one TamselAdsManager through the private Call, which does
 * nothing while there is no manager. Init makes the manager, and discarding the single instances
 * drops it, so Init has to run again after that.
 */
using Brevan;

namespace TamselFramework;

/// <summary>The adverts of a store channel. Nothing is shown before <see cref="Init"/>.</summary>
public static class TamselAdsSDK
{
    private static TamselAdsManager? s_TamselAdsManager;

    static TamselAdsSDK() => SingleInstances.OnDiscard(() => s_TamselAdsManager = null);

    public static void Init(AdsPlatform platform, string appId)
    {
        // The receiver is fetched before the init call goes out, ahead of any report that the call
        // may cause.
        TamselAdsReceiver.GetInstance();
        // A repeated Init keeps the manager and its open bridge but still sends the init call.
        s_TamselAdsManager ??= new();
        Call(TamselAdsManager.Init, platform.ToString(), appId);
    }

    /// <summary>
    /// The arguments go by position, and the orientation goes as its number: Horizontal arrives as
    /// 2, whereas Init sends a platform as its name, such as "Vivo".
    /// </summary>
    public static void ShowSplashAd(string splashId, string title, string desc, Orientation orientation) =>
        Call(TamselAdsManager.ShowSplashAd, splashId, title, desc, (int)orientation);

    public static void ShowRewardAd(string placementId) => Call(TamselAdsManager.ShowRewardAd, placementId);

    public static void ShowInterstitialAd(string placementId) => Call(TamselAdsManager.ShowInterstitialAd, placementId);

    /// <summary>The size is in screen pixels.</summary>
    public static void ShowBanner(string placementId, int width, int height, Layout layout) =>
        Call(TamselAdsManager.ShowBannerAd, placementId, width, height, (int)layout);

    public static void HideBanner() => Call(TamselAdsManager.HideBannerAd);

    public static void ShowFullScreenVideo(string placementId, Orientation orientation) =>
        Call(TamselAdsManager.ShowFullScreenVideo, placementId, (int)orientation);

    private static void Call(string method, params object[] arguments) => s_TamselAdsManager?.Call(method, arguments);
}
