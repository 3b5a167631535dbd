/*
 * Reaches the store channel's Android class by method name over one bridge, which is opened when
 * the instance is built; on a desktop LocalMarketManager answers Exit by quitting.
 */
using Brevan;

namespace TamselFramework;

/// <summary>Starts a store channel's service and runs its exit flow.</summary>
public sealed class TamselMarketsManager : Singleton<TamselMarketsManager>
{
    public const string ClassName = "com.tamsel.marketmanager.MarketManager";
    public const string InitMethod = "Init";
    public const string ExitMethod = "Exit";

    private readonly AndroidBridge m_Bridge = new(ClassName);

    private TamselMarketsManager() { }

    public void Init(MarketPlatform platform, string appId) => m_Bridge.Call(InitMethod, platform.ToString(), appId);

    public void Exit() => m_Bridge.Call(ExitMethod);
}
