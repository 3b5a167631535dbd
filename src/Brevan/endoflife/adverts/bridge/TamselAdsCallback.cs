using Brevan;

namespace TamselFramework;

/// <summary>One slot for each report of the advert manager. An action stays in its slot until it is replaced.</summary>
public static class TamselAdsCallback
{
    static TamselAdsCallback() =>
        SingleInstances.OnDiscard(() =>
            RewardVerifyCompleteCallback =
                RewardVideoFailedCallback =
                RewardVideoErrorCallback =
                InterstitialShowCallback =
                    null
        );

    public static Action<string?>? RewardVerifyCompleteCallback { get; set; }
    public static Action<string?>? RewardVideoFailedCallback { get; set; }
    public static Action<string?>? RewardVideoErrorCallback { get; set; }
    public static Action<string?>? InterstitialShowCallback { get; set; }
}
