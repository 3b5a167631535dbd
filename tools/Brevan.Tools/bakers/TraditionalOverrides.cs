namespace Brevan.Tools;

/// <summary>Where the converter's Traditional Chinese is wrong for this game, what to write instead.</summary>
public sealed class TraditionalOverrides
{
    private const string File = "traditional-overrides.yaml";

    /// <summary>The words around ambiguous characters whose form a writer has chosen.</summary>
    public const string ReviewedFile = "traditional-reviewed.yaml";

    private const char FirstStandIn = '\uE000';
    private const int StandIns = 0xF8FF - FirstStandIn + 1;

    private Dictionary<char, List<KeyValuePair<string, string>>>? m_ByFirst;

    /// <summary>Whole texts, such as a surname that is also a common word.</summary>
    public Dictionary<string, string> Texts = [];

    /// <summary>Phrases, wherever they occur, each as long as its form.</summary>
    public Dictionary<string, string> Phrases = [];

    /// <summary>The approved words of <see cref="ReviewedFile"/>, wherever they occur.</summary>
    public Dictionary<string, string> Reviewed { get; private set; } = [];

    public static TraditionalOverrides Of(ContentStore store)
    {
        var overrides = store.Parse(File) is { } root
            ? store.Binder(SystemLanguage.ChineseSimplified).Read<TraditionalOverrides>(root)
            : new();
        store.Try(() =>
        {
            foreach (var (word, form) in store.Parse(ReviewedFile)?.AsMap() ?? [])
            {
                if (!word.AsText().Any(AmbiguousCharacters.Contains))
                    throw word.Error($"\"{word.Text}\" holds no ambiguous character");
                if (form.AsText().Length != word.Text!.Length)
                    throw form.Error($"\"{form.Text}\" is not as long as \"{word.Text}\"");
                if (!overrides.Reviewed.TryAdd(word.Text, form.Text!))
                    throw word.Error($"\"{word.Text}\" is approved twice");
            }
        });
        return overrides;
    }

    /// <summary>
    /// Replaces each character that a phrase or an approved word fixes by a private-use character, which the converter
    /// leaves alone, and gives the forms to restore in their order. Where words overlap, the longest decides.
    /// </summary>
    public (string Hidden, List<string> Forms) Hide(string text)
    {
        var fixedForms = Fixed(text);
        List<string> forms = [];
        var hidden = new System.Text.StringBuilder(text.Length);
        for (var at = 0; at < text.Length; at++)
        {
            if (fixedForms[at] is { } form && forms.Count < StandIns)
            {
                hidden.Append((char)(FirstStandIn + forms.Count));
                forms.Add(form.ToString());
            }
            else
                hidden.Append(text[at]);
        }
        return (hidden.ToString(), forms);
    }

    public static string Restore(string converted, IReadOnlyList<string> forms) =>
        string.Concat(
            converted.Select(character =>
                character - FirstStandIn is var index && index >= 0 && index < forms.Count
                    ? forms[index]
                    : character.ToString()
            )
        );

    /// <summary>The positions of the ambiguous characters of a text that no override or approved word covers.</summary>
    public IEnumerable<int> Unreviewed(string text)
    {
        if (Texts.ContainsKey(text))
            return [];
        var fixedForms = Fixed(text);
        return Enumerable
            .Range(0, text.Length)
            .Where(at => fixedForms[at] is null && AmbiguousCharacters.Contains(text[at]));
    }

    public bool AreKept(string text, string traditional)
    {
        if (Texts.TryGetValue(text, out var whole))
            return traditional == whole;
        var fixedForms = Fixed(text);
        return traditional.Length == text.Length
            ? fixedForms
                .Index()
                .All(form =>
                    form.Item is not { } character
                    || TraditionalCommand.Punctuate(character.ToString())[0] == traditional[form.Index]
                )
            : fixedForms.All(form => form is not { } character || traditional.Contains(character));
    }

    /// <summary>The form that the phrases and approved words give each character of a text, if any.</summary>
    private char?[] Fixed(string text)
    {
        m_ByFirst ??= Phrases
            .Concat(Reviewed)
            .Where(word => word.Key.Length > 0 && word.Key.Length == word.Value.Length)
            .GroupBy(word => word.Key[0])
            .ToDictionary(group => group.Key, group => group.OrderByDescending(word => word.Key.Length).ToList());
        var forms = new char?[text.Length];
        var lengths = new int[text.Length];
        for (var start = 0; start < text.Length; start++)
        {
            if (!m_ByFirst.TryGetValue(text[start], out var words))
                continue;
            foreach (var (word, form) in words)
            {
                if (string.CompareOrdinal(text, start, word, 0, word.Length) != 0)
                    continue;
                for (var at = start; at < start + word.Length; at++)
                {
                    if (word.Length > lengths[at])
                        (forms[at], lengths[at]) = (form[at - start], word.Length);
                }
            }
        }
        return forms;
    }
}
