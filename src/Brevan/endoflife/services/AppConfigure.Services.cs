/*
 * Starts the platform's store and analytics services from the build configuration. Only three
 * Android stores have an app id here; elsewhere the store manager is left alone.
 */
using TamselFramework;

namespace Brevan;

public static partial class AppConfigure
{
    static partial void StartServices()
    {
        var build = Configuration;
        var storeAppId = MarketPlatform switch
        {
            MarketPlatform.Mi => build.MiAppId,
            MarketPlatform.Oppo => build.OppoAppId,
            MarketPlatform.Vivo => build.VivoAppId,
            _ => null,
        };
        if (storeAppId is not null)
            TamselMarketsManager.Instance.Init(MarketPlatform, storeAppId);

        var analytics = PhoneServices.Instance.Analytics;
        var onIos = MarketPlatform == MarketPlatform.IOS;
        // Analytics must be started before any event is sent. Outside iOS the method ends after
        // this, without login event or attribution.
        analytics.Start(onIos ? build.AnalyticsKeyIOS : build.AnalyticsKeyAndroid, MarketPlatform.ToString());
        if (!onIos)
            return;
        analytics.Event("login", label: null);
        analytics.StartAttribution(build.AttributionToken, build.AttributionDeveloperKey, build.AppleAppId);
    }
}
