/*
 * Turns one content node into a text, flag, colour, range, picture, enum member or number. Value
 * chooses the notation by the target type, and Read comes to it for types that have no reader of
 * their own and are not nullable, collections or records. Texts, pictures and enum members are
 * also announced to the store with the binder's language. Input that does not fit raises an error
 * tied to its node.
 */
using System.Globalization;

namespace Brevan;

// The notation of single values.
public sealed partial class ContentBinder
{
    /// <summary>This language's half of a pair [Chinese, English], or a scalar that is the same in all languages.</summary>
    public string Text(ContentNode node)
    {
        // A list must have exactly two plain halves: an unquoted comma that splits one of them
        // makes three items and ends in the error. Traditional Chinese is converted from the first
        // half, so content does not write it out.
        var text = node switch
        {
            { Text: { } plain } => plain,
            { Items: [{ Text: { } chinese }, { Text: { } english }] } => language switch
            {
                SystemLanguage.English => english,
                SystemLanguage.ChineseTraditional => TraditionalTexts.Convert(store, node.File, chinese),
                _ => chinese,
            },
            _ => throw node.Expected("a text or a pair [Chinese, English] (quote a half that holds a comma or a colon)"),
        };
        store.Announce(node, language, text);
        return text;
    }

    private object? Value(ContentNode node, Type type)
    {
        if (type == typeof(string))
            return Text(node);
        if (type == typeof(bool))
            return bool.TryParse(node.Text, out var flag) ? flag : throw node.Expected("true or false");
        if (type == typeof(Color))
            return Color.TryParse(node.Text, out var color) ? color : throw node.Expected("a quoted colour such as \"#D4503C\"");
        if (type == typeof(Vector2Int))
            return Range(node, (int x, int y) => new Vector2Int(x, y));
        if (type == typeof(Vector2))
            return Range(node, (float x, float y) => new Vector2(x, y));
        // A null node is accepted here and leaves the picture empty.
        if (type == typeof(Sprite))
            return node.IsNull ? null : Announced(node, PictureSource.Named(store, node.AsText()));
        if (type.IsEnum)
            return Announced(node, Member(node, type));
        return type.IsPrimitive || type == typeof(decimal) ? Number(node, node.AsText(), type) : throw node.Error($"content cannot hold a {type.Name}");
    }

    /// <summary>
    /// Hands the value back so that the caller can announce and return it in one expression.
    /// </summary>
    private object Announced(ContentNode node, object value)
    {
        store.Announce(node, language, value);
        return value;
    }

    /// <summary>
    /// IsDefined compares whole names with their case, so a numeral such as 1, which Enum.Parse
    /// alone would accept, is rejected.
    /// </summary>
    private static object Member(ContentNode node, Type type) =>
        node.Text is { } name && Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw node.Expected("one of " + string.Join(", ", Enum.GetNames(type)));

    /// <summary>
    /// Splitting 10..20 gives two parts; a lone 10 gives one and fails the pattern, as does a list
    /// of three. Both ends are parsed as T, and their order is not checked.
    /// </summary>
    private static object Range<T>(ContentNode node, Func<T, T, object> pair) =>
        (node.Text?.Split("..") ?? node.Items?.Select(item => item.AsText()).ToArray()) is [var from, var to]
            ? pair((T)Number(node, from, typeof(T)), (T)Number(node, to, typeof(T)))
            : throw node.Expected("a range such as 10..20 or [10, 20]");

    private static object Number(ContentNode node, string text, Type type)
    {
        // Underscores may group digits, so 1_000 reads as 1000. A comma becomes a question mark,
        // which no number can hold, so 1,000 raises a FormatException instead of passing as a
        // thousand.
        try
        {
            // A comma would pass for a group separator, and is far more likely a slip.
            return Convert.ChangeType(text.Replace("_", "").Replace(',', '?'), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // For whole types the message names the type, because a well-formed number can still
            // be too large for it, as 300 is for a Byte.
            var whole = type != typeof(float) && type != typeof(double) && type != typeof(decimal);
            throw node.Error($"expected {(whole ? "a whole number that fits " + type.Name : "a number")}, found \"{text}\"");
        }
    }
}
