namespace Brevan.Tools;

/// <summary>How each life of a run is played.</summary>
public sealed record PlayOptions(
    PlayStyle Style,
    SystemLanguage Language = SystemLanguage.ChineseSimplified,
    bool Adult = false
)
{
    /// <summary>Keeps the saves on disk, in this folder.</summary>
    public string? Data { get; init; }

    /// <summary>Stops and saves at this age instead of playing to the end.</summary>
    public int UntilAge { get; init; } = int.MaxValue;

    /// <summary>Goes on after death, as heirs and by rebirth, until the family has had this many players.</summary>
    public int Generations { get; init; } = 1;

    /// <summary>Puts the life's history into its report.</summary>
    public bool History { get; init; }
}
