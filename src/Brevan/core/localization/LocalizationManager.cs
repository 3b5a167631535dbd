using Brevan;

namespace Localization;

/// <summary>Holds the player's language and its dictionary.</summary>
public sealed partial class LocalizationManager : Singleton<LocalizationManager>
{
    public const string DictionaryFolder = "Localization/";
    public const string DictionaryPrefix = "LocalizationDictionary_";

    /// <summary>Stands for a line break in a dictionary, where an entry is one line.</summary>
    public const string LineBreak = "\u2028";

    private readonly Dictionary<string, string> m_Dictionary = [];

    private LocalizationManager() => ChangeLanguage(PlayerLanguage);

    public SystemLanguage PlayerLanguage => PlayerGuid.Instance.Language;

    /// <summary>Switches texts and tables from now on. Saving the choice is the caller's job.</summary>
    public void ChangeLanguage(SystemLanguage language)
    {
        PlayerGuid.Instance.Language = language == SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : language;
        LoadDictionary(DictionaryPrefix + PlayerLanguage);
        Database.Instance.ClearDatabase();
        Database.Instance.ClearEvent();
    }

    /// <summary>Reads lines of "key=value". Without such an asset no translation is left, and source texts show.</summary>
    public void LoadDictionary(string dictionaryAssetName)
    {
        m_Dictionary.Clear();
        var text = Host.Current.Assets.Load<string>(DictionaryFolder + dictionaryAssetName) ?? "";
        foreach (var line in text.Split('\n'))
        {
            if (line.Split('=') is [var key, var value])
                m_Dictionary.TryAdd(key, value.TrimEnd('\r').Replace(LineBreak, "\n"));
        }
    }

    public string GetString(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("NoKey");
            return key;
        }
        if (m_Dictionary.Count > 0 && m_Dictionary.TryGetValue(MD5.Encrypt(key), out var translation))
            return translation;
        if (PlayerLanguage != SystemLanguage.ChineseSimplified)
            Log.Error(Utility.Text.Format("<NoKey>{0}", key));
        return key;
    }

    public string GetLocAppellation(Appellation appellation) =>
        Database.Find<LocAppellation>()?.AppellationDictionary.GetValueOrDefault(appellation) ?? appellation.ToString();
}
