/*
 * Answers the advert calls by name: a reward or interstitial call plays an Intermission and turns
 * its outcome into the JSON that TamselAdsReceiver reads, while other methods are only logged.
 */
using System.Text.Json.Nodes;
using TamselFramework;

namespace Brevan;

/// <summary>The Android advert manager on a desktop: an <see cref="Intermission"/>, then one JSON report.</summary>
public sealed class LocalAdsManager : IAndroidClass
{
    public void CallStatic(string method, params object[] arguments)
    {
        Log.Info($"Adverts: {method}");
        if (method == TamselAdsManager.ShowRewardAd)
            Play(TamselAdsReceiver.RewardVerifyComplete, (string)arguments[0]);
        else if (method == TamselAdsManager.ShowInterstitialAd)
            Play(TamselAdsReceiver.InterstitialShow, (string)arguments[0]);
    }

    /// <summary>
    /// A skipped interstitial is reported as RewardVideoFailed too, so InterstitialShow means that
    /// it was watched.
    /// </summary>
    private static void Play(string success, string placementId) =>
        Intermission.Show(
            watched: () => Report(success, placementId),
            skipped: () => Report(TamselAdsReceiver.RewardVideoFailed, placementId)
        );

    private static void Report(string name, string placementId)
    {
        // Placement "p1" gives {"methodName":"InterstitialShow","paramList":["p1"]}; the receiver
        // reads the first item.
        var report = new JsonObject { ["methodName"] = name, ["paramList"] = new JsonArray(placementId) };
        TamselAdsReceiver.GetInstance().OnJavaCallback(report.ToJsonString());
    }
}
