namespace Localization;

/// <summary>The languages that the game ships in, and the one that a new installation starts in.</summary>
public static class LanguageHelper
{
    public static readonly IReadOnlyList<SystemLanguage> Shipped =
    [
        SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional,
        SystemLanguage.English,
    ];

    public static SystemLanguage GetDefaultLanguage() => FromLocale(Host.Current.Device.Locale);

    /// <summary>Reads a tag such as "zh-TW", "zh_Hans_HK" or "ja". A script outranks a region.</summary>
    public static SystemLanguage FromLocale(string locale)
    {
        var parts = locale.ToLowerInvariant().Split('-', '_', '.');
        if (parts[0] != "zh")
            return SystemLanguage.English;
        return parts is [_, "hant" or "tw" or "hk" or "mo", ..]
            ? SystemLanguage.ChineseTraditional
            : SystemLanguage.ChineseSimplified;
    }
}
