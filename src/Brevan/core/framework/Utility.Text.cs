/*
 * Forwards each call unchanged to the game's text helpers, so both namespaces follow one set of
 * rules. The alias keeps the two apart, since Utility.Text in this namespace names the class
 * below.
 */
using GameText = Brevan.Utility.Text;

namespace TamselFramework;

public static partial class Utility
{
    /// <summary>Placeholders, amounts and lines.</summary>
    public static class Text
    {
        /// <summary>
        /// One plain value lands here; an object array picks the params overload and can fill
        /// several placeholders.
        /// </summary>
        public static string Format(string format, object? value) => GameText.Format(format, value);

        public static string Format(string format, params object?[] args) => GameText.Format(format, args);

        public static string? FormatNumber(long? value) => GameText.FormatNumber(value);

        public static string FormatNumber(string format, long? value) => GameText.FormatNumber(format, value);

        public static string[] SplitToLines(string? text) => GameText.SplitToLines(text);

        /// <summary>
        /// Passed by reference, so a change to the position reaches the caller's variable.
        /// </summary>
        public static string? ReadLine(string? text, ref int position) => GameText.ReadLine(text, ref position);

        public static string GetFullName<T>(string? name) => GameText.GetFullName<T>(name);

        public static string GetFullName(Type type, string? name) => GameText.GetFullName(type, name);

        public static string FieldNameForDisplay(string? fieldName) => GameText.FieldNameForDisplay(fieldName);
    }
}
