using TamselFramework;

namespace Brevan;

/// <summary>The aggregation service on a desktop: always ready, and every advert is an <see cref="Intermission"/>.</summary>
public sealed class LocalAggregator : IAdAggregator
{
    public Action<bool>? StartFinished { get; set; }
    public Action? InterstitialShown { get; set; }
    public Action? RewardGiven { get; set; }

    // Nothing is collected here, so there is nothing to ask consent for.
    public ConsentStatus Consent => ConsentStatus.Declined;

    public void AskWhetherInEuropeanUnion(Action<bool> answer) => answer(false);

    public void ShowConsentPrompt(Action<ConsentStatus> answer) => answer(Consent);

    public void Start(int zone) => StartFinished?.Invoke(true);

    public bool IsRewardVideoReady() => true;

    public bool IsInterstitialReady(string placementId) => true;

    public void ShowRewardVideo(string placementId) => Intermission.Show(watched: () => RewardGiven?.Invoke());

    public void ShowInterstitial(string placementId) => Intermission.Show(watched: () => InterstitialShown?.Invoke());

    public void ShowBanner(string placementId, Layout layout) => Log.Info($"Adverts: banner shown at {layout}");

    public void HideBanner(Layout layout) => Log.Info($"Adverts: banner hidden at {layout}");
}
