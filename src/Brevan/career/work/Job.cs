namespace Brevan;

/// <summary>One rung of a company's ladder.</summary>
public sealed class Job
{
    public Sprite? Icon;

    /// <summary>The company's index &lt;&lt; 7 | the position on the ladder, from 0. Saved careers hold it.</summary>
    [RowId(Packed = true)]
    public int InstanceID;

    public string Name = "";

    /// <summary>The range of the annual salary, in yuan.</summary>
    public Vector2Int Salary;

    /// <summary>The major that the job requires; empty for none.</summary>
    [RowRef(typeof(MajorEntry))]
    public string Major = "";

    /// <summary>What a person must meet to be hired or promoted into the job.</summary>
    public List<ConditionMethod> Conditions = [];

    /// <summary>When there are any and all of them hold, the holder is demoted or dismissed.</summary>
    public List<ConditionMethod> DismissConditions = [];

    /// <summary>The range of a granted raise, in percent.</summary>
    public Vector2Int PercentageIncreaseRange;

    /// <summary>Years of work: of the whole career for an applicant, in the current job for a promotion.</summary>
    public int ExperienceRequirement;

    /// <summary>The chance that a request for a raise is granted, in percent.</summary>
    public int AskForRaiseSuccessRate;

    /// <summary>Whether the person meets the job's conditions and holds its major.</summary>
    public bool Suits(Person person) =>
        new Condition(person).CheckConditions(Conditions, null) && (Major == "" || person.Major.Contains(Major));

    /// <summary>Whether the job's holder has given grounds for a demotion or dismissal.</summary>
    public bool IsForfeitedBy(Person person) =>
        DismissConditions.Count > 0 && new Condition(person).CheckConditions(DismissConditions, null);
}
