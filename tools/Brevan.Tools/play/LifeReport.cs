using System.Text.Json.Serialization;

namespace Brevan.Tools;

/// <summary>What happened in one played life.</summary>
public sealed record LifeReport(int Seed)
{
    public int Age { get; set; }
    public long Money { get; set; }
    public long Pay { get; set; }
    public int StoryYears { get; set; }
    public bool SawPrison { get; set; }
    public bool Graduated { get; set; }
    public bool Married { get; set; }
    public int Children { get; set; }
    public int Generations { get; set; }
    public int Rebirths { get; set; }
    public string? Stuck { get; set; }
    public List<string> Errors { get; init; } = [];
    public HashSet<string> Untranslated { get; init; } = [];
    public HashSet<string> Trees { get; init; } = [];
    public HashSet<string> Panels { get; init; } = [];
    public List<string> History { get; set; } = [];
}

/// <summary>
/// How a worker hands its reports over, written out ahead rather than found by reflection, which would hold some
/// megabytes of its own in the very process whose memory the benchmarks read.
/// </summary>
[JsonSerializable(typeof(LifeReport))]
internal sealed partial class LifeReportJson : JsonSerializerContext;
