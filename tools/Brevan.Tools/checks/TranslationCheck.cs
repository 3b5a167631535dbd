/*
 * Compares the Chinese texts with their English in both directions. Run takes the literals that
 * SourceFile found in the code, walks through the dictionary translations, and then looks for
 * literals passed to L.GetString or L.Format that have none. That search needs the sources map to
 * be complete, so it must follow the first loop. The English values of the tables come last and
 * share CheckEnglish with the dictionary.
 */
using System.Text.RegularExpressions;

namespace Brevan.Tools;

/// <summary>Every text has exactly one English, which fits it, and no translation is left over.</summary>
public sealed partial class TranslationCheck : IContentCheck
{
    /// <summary>Tables that all languages share as they are written.</summary>
    private static readonly string[] s_Unlocalised = ["AvatarDatabase", "DialogStyleDatabase", "LanguageDatabase"];

    public void Run(CheckContext check)
    {
        var literals = check.Sources.SelectMany(source => source.Literals).ToList();
        var used = literals.Select(literal => literal.Text).ToHashSet();
        Dictionary<string, ContentNode> sources = [];
        foreach (var (source, english) in DictionarySource.Translations(check.Store))
        {
            // The first translation stays in the map, so each later one is reported with the file
            // of the first.
            if (!sources.TryAdd(source.AsText(), source))
                check.Report(source, $"{source} is also translated in {sources[source.AsText()].File}");
            if (!used.Contains(source.AsText()))
                check.Report(source, $"{source} is used nowhere in the code");
            if (english.Contains('=') || source.AsText().Contains('='))
                check.Report(source, "a dictionary cannot hold \"=\"");
            CheckEnglish(check, source, source.AsText(), english);
        }

        // The "or" belongs to the pattern and binds before "&&", so both callees are tested
        // against the map.
        foreach (
            var literal in literals.Where(literal =>
                literal.Callee is "L.GetString" or "L.Format" && !sources.ContainsKey(literal.Text)
            )
        )
            check.Report(literal, $"\"{literal.Text}\" has no English in content/text");

        foreach (var (node, language, value) in check.Values)
        {
            // A node with items has its Chinese in the first. Otherwise the English is compared
            // with itself, and only leftover Chinese can be found.
            if (
                language == SystemLanguage.English
                && value is string english
                && !s_Unlocalised.Contains(Path.GetFileNameWithoutExtension(node.File))
            )
                CheckEnglish(check, node, node.Items?[0].Text ?? english, english);
        }
    }

    private static void CheckEnglish(CheckContext check, ContentNode node, string chinese, string english)
    {
        if (Chinese().IsMatch(english))
            check.Report(node, $"Chinese is left in the English \"{english}\"");
        // Sets ignore order and repetition, so a translation may move {1} before {0} or use one
        // twice.
        if (!Placeholders(chinese).SetEquals(Placeholders(english)))
            check.Report(node, $"the placeholders of \"{chinese}\" and \"{english}\" differ");
    }

    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Only the leading name is captured, so {0:N0} and {0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)[^{}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>Characters and full-width punctuation.</summary>
    [GeneratedRegex(@"[\u3000-\u303F\u4E00-\u9FFF\uFF00-\uFFEF]")]
    private static partial Regex Chinese();
}
