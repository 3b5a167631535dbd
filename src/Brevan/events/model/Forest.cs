using System.Text.RegularExpressions;

namespace Brevan;

/// <summary>The stories that one draw chooses from, each with the same chance.</summary>
public sealed partial class Forest(string name, List<Tree> trees)
{
    public string Name { get; } = name;
    public List<Tree> Trees { get; } = trees;

    public Tree RandomTree() => Trees.Pick();

    /// <summary>The first and last age of a forest named like "Random_18_29Years"; null for any other name.</summary>
    public static Vector2Int? AgesOf(string name) =>
        AgeRangeName().Match(name) is { Success: true, Groups: var groups }
            ? new Vector2Int(int.Parse(groups[1].Value), int.Parse(groups[2].Value))
            : null;

    [GeneratedRegex("^Random_([0-9]{1,3})_([0-9]{1,3})Years$")]
    private static partial Regex AgeRangeName();
}
