namespace Brevan;

/// <summary>
/// A finished life. Its JSON is the tomb file and the upload alike, so the members keep their order and spelling.
/// A record may come from a damaged file or a stranger: any text or list can be null.
/// </summary>
public sealed class TombInfo
{
    /// <summary>The name it is uploaded under; null in a tomb file.</summary>
    public string? SaveName;
    public string? Name;

    /// <summary>The player id of the installation.</summary>
    public string? ID;
    public int DeadAge;
    public string? DeadTime;

    /// <summary>The money at death less the money at the age of 1.</summary>
    public long Worth;
    public string? Residence;

    /// <summary>The career, a job to a line.</summary>
    public string? Cancer;
    public string? Education;
    public int Lovers;
    public int Childrens;
    public int GrandChildrens;

    /// <summary>Years of sentence.</summary>
    public int Prisons;
    public float HappinessAmount;
    public float KarmaAmount;

    /// <summary>The sentence about the funeral.</summary>
    public string? Family;

    /// <summary>The sentence that sums up the life.</summary>
    public string? Evaliate;
    public int Sweeters;
    public int HookTime;

    /// <summary>Never set; the format has it.</summary>
    public string? HistoryRecords;
    public int DeadImageId;
    public int DeathPanelInstanceId;
    public int SeaFishingKilo;
    public long TotalDonation;
    public int SickCount;
    public int AchievementPoints;

    /// <summary>Positions in <see cref="LifeAssessmentDatabase.LifeAchievements"/>.</summary>
    public List<int>? TrophyCollection = [];
    public List<string>? HistoryRecord = [];

    /// <returns>Null for an empty or unreadable text.</returns>
    public static TombInfo? Parse(string? json) =>
        string.IsNullOrEmpty(json) ? null : Serialize.TryDeserialize<TombInfo>(json);
}
