namespace Brevan;

/// <summary>The settings of a build. An empty address or id means that the service is not used.</summary>
public sealed record BuildConfiguration
{
    public int MainVer { get; init; }
    public int SubVer { get; init; }
    public int BuildVer { get; init; }
    public MarketPlatform MarketPlatform { get; init; }
    public bool ShowLog { get; init; }

    /// <summary>32 ASCII characters. Saves made under another key cannot be read.</summary>
    public string SaveKey { get; init; } = "";

    /// <summary>The adult switch.</summary>
    public bool R18 { get; init; }

    public string ServerAddress { get; init; } = "";
    public string MakerPage { get; init; } = "";
    public string TimeService { get; init; } = "";

    public string MiAppId { get; init; } = "";
    public string OppoAppId { get; init; } = "";
    public string VivoAppId { get; init; } = "";
    public string AnalyticsKeyAndroid { get; init; } = "";
    public string AnalyticsKeyIOS { get; init; } = "";
    public string AttributionToken { get; init; } = "";
    public string AttributionDeveloperKey { get; init; } = "";
    public string AppleAppId { get; init; } = "";

    /// <exception cref="InvalidDataException">The settings are missing or hold no usable save key.</exception>
    public static BuildConfiguration Load(IAssetStore assets)
    {
        var configuration =
            assets.Load<BuildConfiguration>("Config/BuildConfiguration")
            ?? throw new InvalidDataException("config/BuildConfiguration.yaml is missing or unreadable.");
        // Going on with a bad key would set every save aside as damaged.
        if (configuration.SaveKey.Length != 32 || !configuration.SaveKey.All(char.IsAscii))
            throw new InvalidDataException("SaveKey in config/BuildConfiguration.yaml must be 32 ASCII characters.");
        return configuration;
    }
}
