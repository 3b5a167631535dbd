using TamselFramework;

namespace Brevan;

/// <summary>The services that a phone would supply. Each is a stand-in of our own until a port replaces it.</summary>
public sealed class PhoneServices : Singleton<PhoneServices>
{
    private PhoneServices() { }

    public IAdAggregator Aggregator { get; set; } = new LocalAggregator();
    public IAnalyticsService Analytics { get; set; } = new LocalAnalytics();
    public IShareService Share { get; set; } = new LocalShare();

    /// <summary>Opens an Android-side class by name; null when there is none.</summary>
    public Func<string, IAndroidClass?> OpenAndroidClass { get; set; } =
        name =>
            name switch
            {
                TamselAdsManager.ClassName => new LocalAdsManager(),
                TamselMarketsManager.ClassName => new LocalMarketManager(),
                _ => null,
            };
}
