using System.Text.RegularExpressions;

namespace Brevan.Scene;

/// <summary>Reads the bold and colour tags of a text. A tag that is unknown, malformed or unpaired is plain text.</summary>
public static partial class Markup
{
    /// <summary>Has no width and is never drawn; after a "&lt;" it keeps a tag from being one.</summary>
    internal const char Breaker = '\u200B';

    /// <summary>Makes a text show literally wherever markup is read.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Breaker);

    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var styles = new Stack<TextSpan>([new TextSpan("")]);
        var position = 0;
        foreach (var tag in PairedTags(text))
        {
            if (tag.Index > position)
                spans.Add(styles.Peek() with { Text = text[position..tag.Index] });
            position = tag.Index + tag.Length;
            if (tag.Groups["close"].Success)
                styles.Pop();
            else if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                styles.Push(styles.Peek() with { Color = color });
            else
                styles.Push(styles.Peek() with { Bold = true });
        }
        if (position < text.Length)
            spans.Add(new TextSpan(text[position..]));
        return spans;
    }

    private static IEnumerable<Match> PairedTags(string text)
    {
        var paired = new List<Match>();
        var open = new Stack<Match>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (tag.Groups["close"] is { Success: true } close)
            {
                if (open.TryPeek(out var last) && last.Groups["open"].Value == close.Value)
                    paired.AddRange(open.Pop(), tag);
            }
            else if (tag.Groups["color"] is not { Success: true } color || Color.TryParse(color.ValueSpan, out _))
                open.Push(tag);
        }
        return paired.OrderBy(tag => tag.Index);
    }

    [GeneratedRegex(@"<(?:(?<open>b)|(?<open>color)=(?<color>#?\w{1,8})|/(?<close>b|color))>")]
    private static partial Regex Tag();
}
