/*
 * Sends each advert request to one of two backends: a channel's SDK, driven through static
 * callbacks, or an aggregator taken from PhoneServices. Init must run first, as it loads the ids
 * and prepares the backend that fits the store channel. After that the public methods branch on
 * IsChannel. The aggregator may start only after questions about region and consent, so its
 * success arrives later through a callback.
 */
using TamselFramework;

namespace Brevan;

/// <summary>
/// The one way to show an advert, whatever the store channel. It grants nothing itself: the caller's action runs
/// when the backend reports success, and of two requests of a kind only the later can be rewarded.
/// </summary>
public sealed class Advertisement : Singleton<Advertisement>
{
    private static readonly Vector2 s_AdvertisementArea = new(Stage.Width, 100);

    /// <summary>
    /// Only InitChannel sets this. The aggregator route leaves the default in place and so needs
    /// Aggregator to be the enum's zero value.
    /// </summary>
    private AdsPlatform m_CurrentAdsPlatform;
    private AdConfig m_AdConfig = new();
    private IAdAggregator? m_Aggregator;
    private int m_Zone;

    private Advertisement() { }

    public bool IsInitSuccess { get; private set; }

    private bool IsChannel => m_CurrentAdsPlatform != AdsPlatform.Aggregator;

    public void Init() => Init(AppConfigure.MarketPlatform);

    public void Init(MarketPlatform platform)
    {
        // Without a configuration the ids are empty strings rather than null.
        m_AdConfig = AdConfig.Instance(platform) ?? new();
        // None matches no case, so neither backend is prepared for it.
        switch (platform)
        {
            case MarketPlatform.AndroidForeign:
                InitAggregator(zone: 0);
                break;
            case MarketPlatform.AndroidDomestic:
                InitAggregator(zone: 1);
                break;
            case MarketPlatform.IOS:
                InitAggregator(zone: 2);
                break;
            case MarketPlatform.Vivo or MarketPlatform.Oppo or MarketPlatform.Mi:
                // The value is parsed by name, so these channels must be spelt alike in both
                // enums; a name that AdsPlatform lacks throws.
                InitChannel(Enum.Parse<AdsPlatform>(platform.ToString()));
                break;
        }
        Log.Info($"Adverts: {m_CurrentAdsPlatform}");
    }

    /// <summary>
    /// A channel always counts as ready, and a failure shows only in its error callback. Without an
    /// aggregator the answer is false.
    /// </summary>
    public bool IsRewardVideoReady() => IsChannel || m_Aggregator?.IsRewardVideoReady() == true;

    public bool isInterstitialReady() =>
        IsChannel || m_Aggregator?.IsInterstitialReady(m_AdConfig.InterstitialId) == true;

    public void ShowRewardVideo(Action? rewardResult = null)
    {
        // On Vivo an interstitial stands in for the video, so the reward is given once it is
        // shown.
        if (m_CurrentAdsPlatform == AdsPlatform.Vivo)
            ShowInterstitial(rewardResult);
        else if (IsChannel)
        {
            TamselAdsCallback.RewardVerifyCompleteCallback = _ => rewardResult?.Invoke();
            // When the video fails, an interstitial is tried with the same action, so the player
            // can still be rewarded.
            TamselAdsCallback.RewardVideoErrorCallback = _ => ShowInterstitial(rewardResult);
            TamselAdsSDK.ShowRewardAd(m_AdConfig.RewardVideoId);
        }
        else if (m_Aggregator is not null && IsRewardVideoReady())
        {
            // Set before the advert is shown, so that the answer finds this request's action. If
            // no video is ready, nothing is shown and the action doesn't run.
            m_Aggregator.RewardGiven = rewardResult;
            m_Aggregator.ShowRewardVideo(m_AdConfig.RewardVideoId);
        }
    }

    /// <summary>
    /// The result runs when the advert appears, not when it is closed, and not at all if the
    /// aggregator has none ready.
    /// </summary>
    public void ShowInterstitial(Action? result = null)
    {
        if (IsChannel)
        {
            TamselAdsCallback.InterstitialShowCallback = _ => result?.Invoke();
            TamselAdsSDK.ShowInterstitialAd(m_AdConfig.InterstitialId);
        }
        else if (m_Aggregator is not null && isInterstitialReady())
        {
            m_Aggregator.InterstitialShown = result;
            m_Aggregator.ShowInterstitial(m_AdConfig.InterstitialId);
        }
    }

    /// <param name="screen">The screen's size in pixels, when it differs from the canvas's.</param>
    public void ShowBanner(Layout layout, Vector2? screen = null)
    {
        var canvas = new Vector2(Stage.Width, Stage.Height);
        if (IsChannel)
            ShowCustomBanner(s_AdvertisementArea, canvas, screen ?? canvas, layout);
        else
            m_Aggregator?.ShowBanner(m_AdConfig.BannerId, layout);
    }

    /// <summary>Shows a channel's banner as large as an area of a canvas is on the screen.</summary>
    /// <param name="area">Its size in canvas units.</param>
    /// <param name="canvas">The canvas's reference resolution.</param>
    /// <param name="screen">The screen's size in pixels.</param>
    public void ShowCustomBanner(Vector2 area, Vector2 canvas, Vector2 screen, Layout layout)
    {
        // An area of 375 by 100 on a canvas of 750 by 1000 becomes 750 by 200 on a screen of 1500
        // by 2000. The casts below drop fractions of a pixel.
        var pixels = screen / canvas * area;
        TamselAdsSDK.ShowBanner(m_AdConfig.BannerId, (int)pixels.X, (int)pixels.Y, layout);
    }

    public void HideBanner(Layout layout)
    {
        if (IsChannel)
            TamselAdsSDK.HideBanner();
        else
            m_Aggregator?.HideBanner(layout);
    }

    private void InitChannel(AdsPlatform platform)
    {
        m_CurrentAdsPlatform = platform;
        TamselAdsSDK.Init(m_AdConfig.AdsPlatform, m_AdConfig.AppId);
        if (m_AdConfig.ShowSplash)
            TamselAdsSDK.ShowSplashAd(m_AdConfig.SplashId, Branding.Title, Branding.Slogan, Orientation.Vertical);
        // Set as soon as the calls above return, whereas the aggregator reports its own success.
        IsInitSuccess = true;
    }

    private void InitAggregator(int zone)
    {
        m_Zone = zone;
        m_Aggregator = PhoneServices.Instance.Aggregator;
        // The callbacks are in place before Start, which may report through them. The two that
        // only log serve until a request replaces them.
        m_Aggregator.StartFinished = success => IsInitSuccess = success;
        m_Aggregator.InterstitialShown = () => Log.Info("Interstitial shown");
        m_Aggregator.RewardGiven = () => Log.Info("Reward given");
        // An earlier answer, yes or no, starts the aggregator at once. Otherwise the region is
        // asked for first, and only players in the European Union see the consent prompt.
        if (m_Aggregator.Consent is ConsentStatus.Given or ConsentStatus.Declined)
            m_Aggregator.Start(zone);
        else
            m_Aggregator.AskWhetherInEuropeanUnion(OnRegionAnswered);
    }

    private void OnRegionAnswered(bool inEuropeanUnion)
    {
        if (inEuropeanUnion)
            m_Aggregator?.ShowConsentPrompt(OnConsentAnswered);
        else
            m_Aggregator?.Start(m_Zone);
    }

    private void OnConsentAnswered(ConsentStatus status)
    {
        // Either answer leads to a start; the status itself is only logged here.
        m_Aggregator?.Start(m_Zone);
        Log.Info($"Consent: {status}");
    }
}
