using System.Text.RegularExpressions;

namespace Brevan;

/// <summary>The life's story, line by line: kept in the player's state and shown on the main screen.</summary>
public sealed partial class HistoryRecord : SceneSingleton<HistoryRecord>
{
    private VirtualList RecordScrollList { get; } =
        new(index => Line(Records.ElementAtOrDefault(index) ?? ""))
        {
            Fill = Color.White,
            Shadow = Theme.CardShadow,
            Radius = Theme.Radius,
            Padding = new Edges(28, 18),
        };

    private static List<string> Records => UserInfo.Instance.Records;

    public static void Append(string str)
    {
        Records.Add(str);
        Instance().RecordScrollList.Count = Records.Count;
        ResetPosY();
    }

    public static void Append(string format, params object?[] args) => Append(Utility.Text.Format(format, args));

    public static void AppendTitle(string str) => Append("<color=#125FC3><b>{0}</b></color>", str);

    /// <summary>Appends vertical space.</summary>
    public static void AppendLine(int lineNum) => Append(new string('\n', Math.Max(0, lineNum - 1)));

    /// <summary>Empties the view; the player's records stay.</summary>
    public static void ClearAllRecord() => Instance().RecordScrollList.Reload(0);

    public static void GenerateHistory()
    {
        Instance().RecordScrollList.Reload(Records.Count);
        ResetPosY();
    }

    public static void ResetPosY() => Instance().RecordScrollList.ScrollToEnd();

    /// <summary>
    /// One entry as it is shown, here and on tomb cards. Lines hold typed names and may come from other players, so
    /// only the log's own wrapping of a whole line is markup; all inside it is literal.
    /// </summary>
    public static Element Line(string entry)
    {
        if (string.IsNullOrWhiteSpace(entry))
            return new Element { Height = 24 };
        var line = new Label(entry) { Size = 28, Padding = new Edges(0, 6) };
        if (
            Wrapping().Match(entry) is { Success: true } match
            && Color.TryParse(match.Groups["color"].Value, out var color)
        )
            (line.Text, line.Color, line.Bold, line.Size) = (
                match.Groups["text"].Value,
                color,
                match.Groups["bold"].Success,
                Theme.BodyText
            );
        return line;
    }

    protected override void Awake() => Element.Add(RecordScrollList);

    [GeneratedRegex(
        @"^<color=(?<color>#125FC3|red)>(?<bold><b>)?(?<text>.*)(?(bold)</b>)</color>$",
        RegexOptions.Singleline
    )]
    private static partial Regex Wrapping();
}
