/*
 * Builds the list by reflection over the operations that Vocabulary holds, so a condition or
 * result appears here as soon as it is there. Describe turns a method into one line of content
 * syntax, with a Placeholder for each parameter that a writer fills in. The parameter types also
 * decide which kinds of rows have their keys listed. Filtering happens on finished lines, so a
 * word can match a name, a placeholder or a description.
 */
using System.ComponentModel;
using System.Reflection;

namespace Brevan.Tools;

/// <summary>Lists what content can name, spelt as content writes it.</summary>
public sealed class VocabularyCommand : ICommand
{
    public string Name => "vocabulary";
    public string Usage =>
        "[WORD] [--json]  Lists conditions, results and the keys that they take, or those with WORD.";

    /// <summary>
    /// Succeeds even if nothing matches, since it lists and does not check.
    /// </summary>
    public bool Run(Arguments arguments)
    {
        // Applied to a whole line of keys, so one matching key or name shows its neighbours under
        // the same parent too.
        bool Matches(string line) => line.Contains(arguments.Subject ?? "", StringComparison.OrdinalIgnoreCase);

        var store = new ContentStore(Repository.Content);
        var conditions = Vocabulary.Conditions.Operations.Select(Describe).Where(Matches).ToList();
        var results = Vocabulary.Results.Operations.Select(Describe).Where(Matches).ToList();
        // Goes from the parameters of all operations to the row types behind them. Types that name
        // no rows drop out, and Distinct lists a row type once however many operations take it.
        var keys = Vocabulary
            .Conditions.Operations.Concat(Vocabulary.Results.Operations)
            .SelectMany(operation => operation.GetParameters())
            .SelectMany(parameter => PickReader.RowTypes.GetValueOrDefault(parameter.ParameterType) ?? [])
            .Distinct()
            .SelectMany(type => Keys(store, type))
            .Where(Matches)
            .ToList();
        arguments.Print(
            new
            {
                conditions,
                results,
                keys,
            },
            [
                .. Section("Conditions (a comparison is 18.., ..17, 5, 24..45 or outside 10..20)", conditions),
                .. Section("Results (a text is a pair, [中文, English])", results),
                .. Section("Keys", keys),
            ]
        );
        return true;
    }

    /// <summary>
    /// Without lines the heading goes as well, so a narrow search shows no empty sections.
    /// </summary>
    private static IEnumerable<string> Section(string heading, List<string> lines) =>
        lines.Count == 0 ? [] : [heading, .. lines.Select(line => "  " + line), ""];

    /// <summary>
    /// Follows how content writes a call: no argument leaves the bare name, one stands alone after
    /// the colon, and several go in brackets. An int parameter called count would give Name:
    /// &lt;count&gt;. Every operation needs a DescriptionAttribute, or this throws.
    /// </summary>
    private static string Describe(MethodInfo operation)
    {
        var call = StoredCallReader.WrittenParameters(operation).ConvertAll(Placeholder) switch
        {
            [] => operation.Name,
            [var only] => $"{operation.Name}: {only}",
            var several => $"{operation.Name}: [{string.Join(", ", several)}]",
        };
        return $"{call}  # {operation.GetCustomAttribute<DescriptionAttribute>()!.Description}";
    }

    /// <summary>
    /// Handles the types whose placeholder shows the parameter's name, and leaves the rest to the
    /// overload for types. A comparison called e or expression has no telling name, so it becomes
    /// &lt;comparison&gt;, while one called age becomes &lt;age comparison&gt;.
    /// </summary>
    private static string Placeholder(ParameterInfo parameter) =>
        parameter.ParameterType switch
        {
            var type when type == typeof(Condition.Expression) => parameter.Name is "e" or "expression"
                ? "<comparison>"
                : $"<{parameter.Name} comparison>",
            var type when type == typeof(int) => $"<{parameter.Name}>",
            var type when type == typeof(Vector2Int) => $"<{parameter.Name} from..to>",
            var type when type == typeof(string) => $"<{parameter.Name} text>",
            var type => Placeholder(type),
        };

    /// <summary>
    /// The last arm takes what is left for a generic collection and describes its element, so a
    /// List of TagPara gives [&lt;tag&gt;, ...]. A type that is neither generic nor named above
    /// throws there, so a new kind of parameter needs an arm before it.
    /// </summary>
    private static string Placeholder(Type type) =>
        type.IsEnum ? string.Join('|', Enum.GetNames(type))
        : type == typeof(TagPara) ? "<tag>"
        : type == typeof(StockTrend) ? "{a trend, written as in StockMarketDatabase}"
        : type == typeof(JobParaList) ? "[<Company or Job key>, ...]"
        : PickReader.RowTypes.TryGetValue(type, out var rows)
            ? $"<{string.Join(" or ", rows.Select(row => row.Name))} key>"
        : $"[{Placeholder(type.GenericTypeArguments[0])}, ...]";

    /// <summary>One line for each parent row, or for each row of a kind that has no parent.</summary>
    private static IEnumerable<string> Keys(ContentStore store, Type type)
    {
        var names = store.Binder(SystemLanguage.ChineseSimplified);
        // Shows the key with its Chinese name, taken from Name or else CompanyName; a row with
        // neither shows its key alone.
        string Named(ContentRow row) =>
            (row.Node["Name"] ?? row.Node["CompanyName"]) is { } name ? $"{row.Key} {names.Text(name)}" : row.Key!;

        // A row without a parent forms a group of its own and so a line of its own. The "of" part
        // appears when the parent is of another type, as in Job of a company's key followed by its
        // jobs. Rows without a key are left out, because content could not name them.
        return store
            .Rows(type)
            .Where(row => row.Key is not null)
            .GroupBy(row => row.Parent ?? row)
            .Select(rows =>
                $"{type.Name}{(rows.Key.Type == type ? "" : $" of {rows.Key.Key}")}: {string.Join(", ", rows.Select(Named))}"
            );
    }
}
