namespace Brevan;

/// <summary>What one node of a story says, asks of the player and does. Its texts are shown as stored.</summary>
public sealed record Event
{
    /// <summary>The dialog's title. For a child also its button's label, which groups alternative outcomes.</summary>
    public string Title { get; init; } = "";

    public string Content { get; init; } = "";
    public string HistoryDescription { get; init; } = "";
    public List<ConditionMethod>? ConditionMethods { get; init; }
    public How How { get; init; }
    public List<Function> Results { get; init; } = [];
    public ShowWay EventShowWay { get; init; }
    public AudioEnum Audio { get; init; }
    public DialogStyle Style { get; init; }
}
