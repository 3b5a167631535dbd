/*
 * Builds the JSON text of one object graph in a single pass. Write makes a fresh writer for each
 * call, and the whole recursion shares its StringBuilder and depth counter. Value picks a form by
 * runtime type; Items, Entries and Members open a bracket, send each child back through Value and
 * close again. Each child leaves a comma behind, and Close removes the last one.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Brevan;

/// <summary>Writes the save format's compact JSON: ASCII only, and every real number with a point or an exponent.</summary>
internal sealed class RecordWriter
{
    /// <summary>
    /// JsonDocument refuses more than 64 levels by default, so a limit above that would let through
    /// text that Serialize cannot read back.
    /// </summary>
    private const int DeepestNesting = 60;

    private readonly StringBuilder m_Text = new();
    private int m_Depth;

    public static string Write(object? value)
    {
        var writer = new RecordWriter();
        writer.Value(value);
        return writer.m_Text.ToString();
    }

    private void Value(object? value)
    {
        // Order matters: strings and dictionaries are IEnumerable as well, so they have to be
        // caught before the list case.
        switch (value)
        {
            case null:
                m_Text.Append("null");
                break;
            case string text:
                Text(text);
                break;
            case bool flag:
                m_Text.Append(flag ? "true" : "false");
                break;
            case int or long or byte or sbyte or short or ushort or uint or ulong or decimal:
                m_Text.Append(CultureInfo.InvariantCulture, $"{value}");
                break;
            case Enum member:
                // Written as its number, so renaming a member keeps old text readable but
                // renumbering changes its meaning. Enum keys of a dictionary go by name instead,
                // through Entries.
                m_Text.Append(member.ToString("D"));
                break;
            case float or double:
                // Widening a float shows extra digits, 0.1f as 0.10000000149011612, yet the
                // reader's cast back to float gives the same value.
                Real(Convert.ToDouble(value));
                break;
            case IDictionary map:
                Entries(map);
                break;
            case IEnumerable items:
                Items(items);
                break;
            case var _ when JsonTypeBindings.TextOf(value.GetType()) is { } form:
                Text(form.Write(value));
                break;
            default:
                Members(value);
                break;
        }
    }

    private void Real(double number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        // JSON has no number for these, and a bare NaN would cost the player the whole save.
        if (!double.IsFinite(number))
            Text(text);
        else
            m_Text.Append(text).Append(text.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    private void Text(string text)
    {
        m_Text.Append('"');
        foreach (var c in text)
        {
            // The quote and backslash arm must stay first, as both also lie in the printable
            // range. What has no short escape becomes four hex digits, one per shift: U+4E2D gives
            // 4, E, 2, D.
            _ = c switch
            {
                '"' or '\\' => m_Text.Append('\\').Append(c),
                >= ' ' and <= '~' => m_Text.Append(c),
                '\b' => m_Text.Append(@"\b"),
                '\t' => m_Text.Append(@"\t"),
                '\n' => m_Text.Append(@"\n"),
                '\f' => m_Text.Append(@"\f"),
                '\r' => m_Text.Append(@"\r"),
                _ => m_Text
                    .Append(@"\u")
                    .Append(Digit(c >> 12))
                    .Append(Digit(c >> 8))
                    .Append(Digit(c >> 4))
                    .Append(Digit(c)),
            };
        }
        m_Text.Append('"');

        static char Digit(int bits) => "0123456789ABCDEF"[bits & 15];
    }

    private void Items(IEnumerable items)
    {
        Open('[');
        foreach (var item in items)
        {
            Value(item);
            m_Text.Append(',');
        }
        Close(']');
    }

    private void Entries(IDictionary map)
    {
        Open('{');
        foreach (DictionaryEntry entry in map)
            Entry(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry.Value);
        Close('}');
    }

    private void Members(object record)
    {
        Open('{');
        foreach (var (name, member) in JsonTypeBindings.MembersOf(record.GetType()))
        {
            if (member.Get != null)
                Entry(name, member.Get(record));
        }
        Close('}');
    }

    private void Entry(string name, object? value)
    {
        Text(name);
        m_Text.Append(':');
        Value(value);
        m_Text.Append(',');
    }

    private void Open(char bracket)
    {
        // Level 60 passes and 61 throws. By then at least 60 brackets are in the text, so the
        // excerpt cannot start before its beginning.
        if (++m_Depth > DeepestNesting)
            throw new InvalidOperationException(
                "A saved record refers to itself; is a [JsonIgnore] missing? It ends: "
                    + m_Text.ToString(m_Text.Length - DeepestNesting, DeepestNesting)
            );
        m_Text.Append(bracket);
    }

    private void Close(char bracket)
    {
        m_Depth--;
        // An empty container still ends in its opening bracket, so nothing is cut and it becomes
        // [] or {}.
        if (m_Text[^1] == ',')
            m_Text.Length--;
        m_Text.Append(bracket);
    }
}
