namespace Brevan.Tools;

/// <summary>Where the converter's Traditional Chinese is wrong for this game, what to write instead.</summary>
public sealed class TraditionalOverrides
{
    private const string File = "traditional-overrides.yaml";
    private const char FirstStandIn = '\uE000';

    /// <summary>Whole texts, such as a surname that is also a common word.</summary>
    public Dictionary<string, string> Texts = [];

    /// <summary>Phrases, wherever they occur.</summary>
    public Dictionary<string, string> Phrases = [];

    public static TraditionalOverrides Of(ContentStore store) =>
        store.Parse(File) is { } root
            ? store.Binder(SystemLanguage.ChineseSimplified).Read<TraditionalOverrides>(root)
            : new();

    /// <summary>Replaces each phrase by a private-use character, which the converter leaves alone.</summary>
    public string Hide(string text) =>
        Phrases.Keys.Index().Aggregate(text, (hidden, phrase) => hidden.Replace(phrase.Item, StandIn(phrase.Index)));

    public string Restore(string converted) =>
        Phrases
            .Values.Index()
            .Aggregate(converted, (shown, phrase) => shown.Replace(StandIn(phrase.Index), phrase.Item));

    public bool AreKept(string text, string traditional)
    {
        if (Texts.TryGetValue(text, out var whole))
            return traditional == whole;
        var hidden = Hide(text);
        return Phrases
            .Values.Index()
            .All(phrase => !hidden.Contains(StandIn(phrase.Index)) || traditional.Contains(phrase.Item));
    }

    private static string StandIn(int index) => ((char)(FirstStandIn + index)).ToString();
}
