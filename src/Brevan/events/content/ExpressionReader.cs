/*
 * Turns the text of a comparison into the Condition.Expression that CalcExpression later
 * evaluates. Read is the binder's way in, and reports text that Parse rejects with null as a fault
 * in the content.
 */
using System.Globalization;

namespace Brevan;

/// <summary>Reads a comparison: <c>18..</c>, <c>..17</c>, <c>5</c>, <c>24..45</c> or <c>outside 10..20</c>.</summary>
public sealed class ExpressionReader : IContentReader
{
    private const string Outside = "outside ";

    public bool CanRead(Type type) => type == typeof(Condition.Expression);

    public object Read(ContentNode node, Type type, ContentBinder binder) =>
        Parse(node.Text ?? "") ?? throw node.Expected("a comparison such as 18.., ..17, 5, 24..45 or outside 10..20");

    public static Condition.Expression? Parse(string text)
    {
        var outside = text.StartsWith(Outside, StringComparison.Ordinal);
        // Splitting leaves an empty half for an open end: "18.." gives "18" and "", hence MoreThan
        // 18. Bounds may be equal, but "20..10" matches no arm and gives null, as does "outside
        // 5", because outside needs both bounds.
        return text[(outside ? Outside.Length : 0)..].Split("..") switch
        {
            [var from, var to] when Number(from) is { } low && Number(to) is { } high && low <= high => new(
                outside ? Symbol.Outside : Symbol.Inside,
                new Vector2(low, high)
            ),
            _ when outside => null,
            [var only] when Number(only) is { } value => new(Symbol.Equal, value),
            [var from, ""] when Number(from) is { } value => new(Symbol.MoreThan, value),
            ["", var to] when Number(to) is { } value => new(Symbol.LessThan, value),
            _ => null,
        };
    }

    /// <summary>
    /// Underscores may group digits, so "1_000" is 1000; a number beyond the range of int gives
    /// null.
    /// </summary>
    private static int? Number(string text) =>
        int.TryParse(text.Replace("_", ""), CultureInfo.InvariantCulture, out var number) ? number : null;
}
