namespace Brevan;

/// <summary>The one-time configuration, run before any screen, save or load.</summary>
public static partial class AppConfigure
{
    public const string PackageName = "com.tamsel.brevan";

    private static BuildConfiguration? s_Configuration;

    static AppConfigure() =>
        SingleInstances.OnDiscard(() =>
        {
            s_Configuration = null;
            Log.Message -= OnLogMessage;
            Log.Enabled = true;
        });

    public static string VersionCode { get; } = Utility.Text.Format("{0}.{1}", 1, 12);

    public static BuildConfiguration Configuration => s_Configuration ??= BuildConfiguration.Load(Host.Current.Assets);

    public static MarketPlatform MarketPlatform => Platform.IsiOS ? MarketPlatform.IOS : Configuration.MarketPlatform;

    /// <summary>Whether adult entries are offered.</summary>
    public static bool R18 => Configuration.R18;

    /// <param name="configuration">Settings to use in place of the content's own.</param>
    public static void Init(BuildConfiguration? configuration = null)
    {
        Log.Enabled = true;
        // Built aside, as the first screen needs none of it; a save or load that comes first waits for it.
        Task.Run(JsonTypeBindings.Register);
        DeviceGeneration.JudgeDevice();
        Log.Info("包名" + PackageName);
        s_Configuration = configuration ?? Configuration;
        StartServices();
    }

    /// <summary>Flips the debug log. Once switched on this way, its errors are also copied into the life's history.</summary>
    public static void LogEnable()
    {
        Log.Enabled = !Log.Enabled;
        Log.Message -= OnLogMessage;
        if (Log.Enabled)
            Log.Message += OnLogMessage;
    }

    private static void OnLogMessage(string text, string stackTrace, LogKind kind) =>
        CopyToHistory(text, stackTrace, kind);

    /// <summary>Starts the store-channel, analytics and attribution services.</summary>
    static partial void StartServices();

    static partial void CopyToHistory(string text, string stackTrace, LogKind kind);
}
