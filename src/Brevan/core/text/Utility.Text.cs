/*
 * Turns values into text and takes text apart, with the same result under any system language
 * because amounts and placeholders use the invariant culture. The overloads of Format and the
 * FormatNumber that takes a format end in one method, which borrows a builder kept for the current
 * thread. SplitToLines calls ReadLine with a moving position until it returns null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brevan;

public static partial class Utility
{
    /// <summary>Placeholders, amounts, ranks and lines.</summary>
    public static partial class Text
    {
        /// <summary>
        /// Null until a thread's first Format ends, and again while one is running; a nested call
        /// then makes its own builder.
        /// </summary>
        [ThreadStatic]
        private static StringBuilder? s_CachedStringBuilder;

        /// <summary>
        /// The brackets choose the array overload; passing the bare value would make this method
        /// call itself.
        /// </summary>
        public static string Format(string format, object? value) => Format(format, [value]);

        public static string Format(string format, params object?[] args)
        {
            if (format is null)
                throw new ArgumentException("Format is invalid.");
            if (args is null)
                throw new ArgumentException("Args is invalid.");

            // The builder is taken while in use, since a value's ToString may itself format.
            var builder = s_CachedStringBuilder ?? new StringBuilder(1024);
            s_CachedStringBuilder = null;
            // If this throws, say for a placeholder without an argument, the field stays null and
            // the next call makes a new builder.
            var text = builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();
            s_CachedStringBuilder = builder;
            return text;
        }

        /// <summary>1234567 as "1,234,567".</summary>
        [return: NotNullIfNotNull(nameof(value))]
        public static string? FormatNumber(long? value) => value?.ToString("N0", CultureInfo.InvariantCulture);

        /// <summary>
        /// With "¥{0}", 1234567 becomes "¥1,234,567"; a null value leaves the placeholder empty.
        /// </summary>
        public static string FormatNumber(string format, long? value) => Format(format, FormatNumber(value));

        /// <summary>"1st", "12th", "22nd"; nothing for 0.</summary>
        public static string GetRank(int ranking) =>
            (ranking % 100, ranking % 10) switch
            {
                _ when ranking == 0 => "",
                (>= 11 and <= 13, _) => $"{ranking}th",
                (_, 1) => $"{ranking}st",
                (_, 2) => $"{ranking}nd",
                (_, 3) => $"{ranking}rd",
                _ => $"{ranking}th",
            };

        /// <summary>
        /// Null or empty text gives no lines. "a\n\nb\n" gives "a", "" and "b": a blank line
        /// counts, but a final break adds none.
        /// </summary>
        public static string[] SplitToLines(string? text)
        {
            List<string> lines = [];
            var position = 0;
            while (ReadLine(text, ref position) is { } line)
                lines.Add(line);
            return [.. lines];
        }

        /// <summary>The line that starts at <paramref name="position"/>, which moves past its break; null at the end.</summary>
        public static string? ReadLine(string? text, ref int position)
        {
            if (text is null || position >= text.Length)
                return null;
            var rest = text.AsSpan(position);
            var length = rest.IndexOfAny('\r', '\n') is >= 0 and var end ? end : rest.Length;
            // In "ab\r\ncd" the length is 2 and the pair adds 2, so the next line starts at 4.
            position +=
                length
                + rest[length..] switch
                {
                    [] => 0,
                    ['\r', '\n', ..] => 2,
                    _ => 1,
                };
            return rest[..length].ToString();
        }

        public static string GetFullName<T>(string? name) => GetFullName(typeof(T), name);

        public static string GetFullName(Type type, string? name)
        {
            var typeName = type?.FullName ?? throw new ArgumentException("Type is invalid.");
            return string.IsNullOrEmpty(name) ? typeName : $"{typeName}.{name}";
        }

        /// <summary>"m_TriggeredEvent" as "Triggered Event".</summary>
        public static string FieldNameForDisplay(string? fieldName) =>
            WordStart().Replace(fieldName is ['m', '_', .. var bare] ? bare : fieldName ?? "", " $0").TrimStart();

        /// <summary>
        /// Finds a capital after a small letter or before one, so a run of capitals stays together:
        /// "ShowURLText" becomes "Show URL Text".
        /// </summary>
        [GeneratedRegex("(?<=[a-z])[A-Z]|[A-Z](?=[a-z])")]
        private static partial Regex WordStart();
    }
}
