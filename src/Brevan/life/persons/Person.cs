namespace Brevan;

/// <summary>
/// One human of the current life. Relatives are held by id and resolved through <see cref="PersonCollection"/>,
/// so one who has left the registry simply stops being found. The order of the members here is the saved order.
/// </summary>
public sealed partial class Person
{
    private const float TopIncome = 2_000_000f;

    /// <summary>The fill of the income bar; not clamped.</summary>
    public float EconomicLevel => Career.AnnualIncome() / TopIncome;
    public string Name => FullName.Join(LastName, FirstName);
    public string Location => L.Format("{0} {1}", Country, City);
    public string? Occupation => DescribeOccupation();
    public Avatar? Avatar { get; set; }

    public int InstanceID;
    public string LastName = "";
    public string FirstName = "";
    public Gender Gender;
    public Sexuality Sexuality;
    public int Age;
    public string Country = "";
    public string City = "";
    public Career Career = new();
    public int? University;
    public string? OtherSchoolName;
    public List<string> Major = [];
    public LifeStatus LifeStatus;
    public int Eq;
    public int Happiness;
    public int Health;
    public int Looks;
    public int Moral;
    public int Iq;

    /// <summary>Closeness to the player.</summary>
    public int Relationship;
    public int Generosity;
    public bool HavingStudiedAtTheUniversity;

    /// <summary>The last exam score.</summary>
    public int Score;

    [JsonInclude]
    private int? m_Father;

    [JsonInclude]
    private int? m_Mother;

    [JsonInclude]
    private int? m_Lover;

    [JsonInclude]
    private List<int?> m_Sons = [];

    [JsonInclude]
    private List<int?> m_Daughters = [];
    public List<int?> Friends = [];

    /// <summary>The player has spent time with this person this year.</summary>
    public bool WhetherAccompanied;
    public List<SickData> Sicks = [];
    public List<string> Addictions = [];
    public List<CarData> Cars = [];
    public List<RealEstateData> RealEstates = [];
    public List<YachtData> Yachts = [];
    public List<AircraftData> Aircraft = [];
    public List<PetData> Pets = [];

    /// <summary>What this person is to the player.</summary>
    public Appellation Appellation;

    /// <summary>Fertility in percent.</summary>
    public int PregnancyProbability;

    /// <summary>The yearly chance of a natural death, in per mille; it only grows.</summary>
    public int DeathProbability;
    public bool BeingPregnant;
    public BankAccount BankAccount = new();

    /// <summary>For reading a save: draws nothing and registers nothing.</summary>
    public Person() { }

    [JsonIgnore]
    public string LocAppellation => L.GetLocAppellation(Appellation);

    /// <summary>The kinship word where it opens a sentence or stands alone.</summary>
    [JsonIgnore]
    public string KinshipTitle => LocAppellation.Capitalised();

    [JsonIgnore]
    public string Pronoun => ByGender(L.GetString("他"), L.GetString("她"));

    [JsonIgnore]
    public string BoyOrGirl => ByGender(L.GetString("男"), L.GetString("女"));

    [JsonIgnore]
    public bool IsDead => LifeStatus == LifeStatus.Death;

    public bool IsMe() => Appellation == Appellation.Me;

    // Below this age a child not yet at school is a baby; from it, a preschooler.
    private const int ToddlerAge = 3;

    private string? DescribeOccupation() =>
        LifeStatus switch
        {
            LifeStatus.Infant => Age < ToddlerAge ? L.GetString("婴儿") : L.GetString("学龄前"),
            LifeStatus.Student => University is null ? OtherSchoolName : UniversityName(),
            LifeStatus.Unemployed => L.GetString("失业"),
            LifeStatus.Employed when Career.HasJob(JobType.Normal) => Career.JobDesc(),
            LifeStatus.MilitaryService => Career.HasJob(JobType.Military) ? Career.JobDesc() : L.GetString("机密部队"),
            LifeStatus.Retirement => L.GetString("退休"),
            LifeStatus.Prison => L.GetString("监狱服刑中"),
            LifeStatus.Death => L.GetString("死亡"),
            _ => L.GetString("不为人知"),
        };
}
