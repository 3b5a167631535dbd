/*
 * The two consent questions answer through the callback they are given, while Start and the
 * adverts report through settable slots.
 */
using TamselFramework;

namespace Brevan;

/// <summary>The advert aggregation service. It reports through three slots, on the main thread.</summary>
public interface IAdAggregator
{
    /// <summary>
    /// LocalAggregator runs this inside Start itself, so fill it before calling Start or the report
    /// is lost.
    /// </summary>
    Action<bool>? StartFinished { get; set; }
    Action? InterstitialShown { get; set; }
    Action? RewardGiven { get; set; }

    ConsentStatus Consent { get; }

    void AskWhetherInEuropeanUnion(Action<bool> answer);
    void ShowConsentPrompt(Action<ConsentStatus> answer);
    void Start(int zone);

    bool IsRewardVideoReady();
    bool IsInterstitialReady(string placementId);
    void ShowRewardVideo(string placementId);
    void ShowInterstitial(string placementId);
    void ShowBanner(string placementId, Layout layout);
    void HideBanner(Layout layout);
}
