using TamselFramework;

namespace Brevan;

/// <summary>The store channel's manager on a desktop: its exit flow simply quits.</summary>
public sealed class LocalMarketManager : IAndroidClass
{
    public void CallStatic(string method, params object[] arguments)
    {
        Log.Info($"Store channel: {method}");
        if (method == TamselMarketsManager.ExitMethod)
            Host.Current.Device.Quit();
    }
}
