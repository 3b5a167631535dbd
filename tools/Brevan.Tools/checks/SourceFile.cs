/*
 * Scans C# source into tokens and collects its string literals, each with the call it may be the
 * first argument of. The constructor does the whole scan, so Literals is filled once it returns.
 * ReadUntilClosed calls itself for each bracket and hands the callee down, while ReadInterpolated
 * calls it for the holes of an interpolated string. They share m_Position, which must stand just
 * behind the last token read whenever one calls the other.
 */
using System.Text.RegularExpressions;

namespace Brevan.Tools;

/// <summary>The string literals of a C# file. It knows just enough of the language to find them and their calls.</summary>
public sealed partial class SourceFile
{
    private readonly string m_Path;
    private readonly string m_Code;
    private int m_Position;

    public SourceFile(string path, string code)
    {
        (m_Path, m_Code) = (path, code);
        ReadUntilClosed(callee: "");
    }

    public List<SourceLiteral> Literals { get; } = [];

    /// <summary>
    /// Slashes are unified before the filter, so that "/obj/" and "/bin/" are also found in paths
    /// written with backslashes.
    /// </summary>
    public static List<SourceFile> All(string root) =>
        [
            .. from file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            let path = Path.GetRelativePath(root, file).Replace('\\', '/')
            where !path.Contains("/obj/") && !path.Contains("/bin/")
            select new SourceFile(path, File.ReadAllText(file)),
        ];

    /// <summary>Reads up to the bracket that closes the current one.</summary>
    private void ReadUntilClosed(string callee, bool inBraces = false)
    {
        // Holds the token before the current one. While it is empty, nothing has been read since
        // the bracket opened.
        var previous = "";
        while (Token().Match(m_Code, m_Position) is { Success: true } token)
        {
            m_Position = token.Index + token.Length;
            switch (token.Value)
            {
                // Closing brackets are not matched by kind, so the scan relies on balanced code.
                // Brackets in comments, strings and character literals do no harm, as those are
                // read as whole tokens.
                case ")" or "]" or "}":
                    return;
                case "(":
                    // After a name it opens a call; elsewhere it only groups.
                    ReadUntilClosed(
                        previous is [.., var last] && (char.IsLetterOrDigit(last) || last == '>') && previous != "=>"
                            ? previous
                            : callee
                    );
                    break;
                case "[":
                    ReadUntilClosed("");
                    break;
                case "{":
                    // The arms of a switch expression can each be the argument, so the callee
                    // reaches into its braces, and the commas between arms do not clear it.
                    ReadUntilClosed(previous == "switch" ? callee : "", inBraces: true);
                    break;
                case "," when !inBraces:
                    callee = "";
                    break;
                case "$\"" or "$@\"" or "@$\"":
                    ReadInterpolated(verbatim: token.Length == 3);
                    break;
                // Skips the update of previous, so a comment between a name and its bracket does
                // not hide the call.
                case ['/', '/' or '*', ..]:
                    continue;
                case ['"', not '"', ..] or ['@', '"', ..]:
                    // In L.Format(a ? "x" : "y", "z"), "x" and "y" follow "?" and ":" and get
                    // L.Format. The comma then clears the callee, so "z" gets none.
                    var isResult = previous is "?" or ":" or "=>" || previous == "" && !inBraces;
                    Literals.Add(
                        new(
                            m_Path,
                            m_Code.AsSpan(0, token.Index).Count('\n') + 1,
                            Unquote(token),
                            isResult ? callee : ""
                        )
                    );
                    break;
            }
            previous = token.Value;
        }
    }

    /// <summary>
    /// Starts behind the opening quote. Escaped pairs are stepped over whole and must be tested
    /// before the single brace and quote: in $"{{{x}}}" the first two braces are text and the third
    /// opens the hole.
    /// </summary>
    private void ReadInterpolated(bool verbatim)
    {
        while (m_Position < m_Code.Length)
        {
            switch (m_Code.AsSpan(m_Position++))
            {
                case ['{', '{', ..]:
                case ['"', '"', ..] when verbatim:
                case ['\\', ..] when !verbatim:
                    m_Position++;
                    break;
                case ['{', ..]:
                    ReadUntilClosed("");
                    break;
                case ['"', ..]:
                    return;
            }
        }
    }

    /// <summary>The value of a literal, or of several joined by "+".</summary>
    private static string Unquote(Match token) =>
        token.Value[0] == '@'
            ? token.Value[2..^1].Replace("\"\"", "\"")
            : Regex.Unescape(string.Concat(token.Groups["part"].Captures.Select(part => part.Value)));

    /// <summary>
    /// Alternatives are tried from left to right, so comments must precede the single character,
    /// and raw strings the ordinary ones. Literals joined by "+" form one token, whose parts
    /// Unquote puts together: "a" + "b" gives ab.
    /// </summary>
    [GeneratedRegex(
        """"
            //.* | /\*(?s:.*?)\*/
            | \$*(?<fence>"{3,})(?s:.*?)\k<fence>
            | (?:\$@?|@\$)"
            | @"(?:[^"]|"")*"
            | "(?<part>(?:[^"\\\n]|\\.)*)"(?:\s*\+\s*"(?<part>(?:[^"\\\n]|\\.)*)")*
            | '(?:[^'\\\n]|\\.[^']*)'
            | \w+(?:\.\w+)*(?:<\w+>)? | => | \S
            """",
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Token();
}
