namespace Brevan;

/// <summary>A university that a school leaver can apply to.</summary>
public sealed class University
{
    public Sprite? Icon;

    [RowId]
    public int InstanceID;

    public string Name = "";
    public int AnnualTuition;

    /// <summary>The length of the course.</summary>
    public int Years;

    /// <summary>The lowest entrance exam score that may apply.</summary>
    public int RequiredScore;

    /// <summary>The name of the condition that decides a scholarship; empty grants every one.</summary>
    public string ScholarshipCondition = "";

    public object?[]? ScholarshipConditionPara;

    [RowRef(typeof(MajorEntry))]
    public List<string> Majors = [];

    /// <summary>The scholarship's condition and its arguments as one call, which is how content writes them.</summary>
    public ConditionMethod Scholarship
    {
        get => new() { Name = ScholarshipCondition, Para = ScholarshipConditionPara };
        set => (ScholarshipCondition, ScholarshipConditionPara) = (value.Name ?? "", value.Para);
    }

    /// <summary>One of the majors taught here.</summary>
    public string Random() => Majors.Pick();

    public bool GrantsScholarship(Person person) => new Condition(person).CheckCondition(Scholarship);
}
