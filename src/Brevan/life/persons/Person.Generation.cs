/*
 * Makes new persons and gives them a start in life that fits their age and family. The constructor
 * with an age sets gender and age, joins the family, takes names, attributes and home, and last
 * catches up on schooling, work and savings. The + operator does the same for a newborn, without
 * the catching up. The order matters, since each step reads what earlier ones have set.
 */
namespace Brevan;

public sealed partial class Person
{
    /// <summary>Given as an age, asks for a random adult one.</summary>
    public const int AnyAdultAge = int.MinValue;
    public const int AdultAge = 18;
    public const int RetirementAge = 60;

    private const float InheritedShare = 0.8f;
    private const int LowestDrawnHealth = 50;
    private const double FathersBirthplaceChance = 0.6;
    private const double UniversityChance = 0.6;
    /// <summary>
    /// Compared with the same draw as UniversityChance, so it must stay the larger: 0.6 and 0.9
    /// leave 0.3 for civil work.
    /// </summary>
    private const double CivilianChance = 0.9;
    private const int YoungSavings = 200_000;
    private const int RetiredSavings = 2_000_000;

    // Both constructors put the new person into PersonCollection and under its parents, as the design fixes; Person() does neither.
    /// <summary>A registered person of any age, with the schooling, work and savings of that age.</summary>
    public Person(Gender gender, int age, Person? father, Person? mother)
    {
        // Without a name table the constructor ends here, before JoinFamily has registered anyone.
        if (FindNames() is not { } names)
            return;
        Gender = gender;
        Age = age == AnyAdultAge ? RandomAdultAge() : age;
        JoinFamily(father, mother);
        TakeAfter(father, mother, names);
        CatchUpWithAge();
    }

    /// <summary>A registered newborn that has no name, attributes or birthplace yet.</summary>
    public Person(Person? father, Person? mother)
    {
        Gender = RandomGender();
        JoinFamily(father, mother);
    }

    /// <summary>The child of two persons, either of whom may be absent.</summary>
    public static Person? operator +(Person? father, Person? mother)
    {
        // Looked up before the child is made, because the constructor registers it at once; a null
        // result means that nobody was added.
        if (FindNames() is not { } names)
            return null;
        var child = new Person(father, mother);
        child.TakeAfter(father, mother, names);
        return child;
    }

    /// <summary>
    /// The number drawn is cast straight to the enum, so this relies on Male being 0 and Female 1.
    /// </summary>
    public static Gender RandomGender() => (Gender)Utility.Random.GetRandom(2);

    public void RandomProperty()
    {
        Eq = RandomAttribute();
        Happiness = RandomAttribute();
        Health = RandomAttribute(LowestDrawnHealth);
        Looks = RandomAttribute();
        Moral = RandomAttribute();
        Iq = RandomAttribute();
    }

    private static int RandomAttribute(int lowest = 0) => Utility.Random.GetRandomInclusive(lowest, MaxAttribute);

    /// <summary>
    /// Half the draws fall in 18 to 30, four in ten in 30 to 50 and one in ten in 50 to 70, so only
    /// the last band can yield someone already retired.
    /// </summary>
    private static int RandomAdultAge() =>
        (int)(MT19937.Real2() * 100) switch
        {
            < 50 => Utility.Random.GetRandomInclusive(18, 30),
            < 90 => Utility.Random.GetRandomInclusive(30, 50),
            _ => Utility.Random.GetRandomInclusive(50, 70),
        };

    private static NameDatabase? FindNames()
    {
        var names = Database.Find<NameDatabase>();
        if (names is null)
            Log.Info("没有找到名称数据库");
        return names;
    }

    private void Init()
    {
        // Generosity and fertility are drawn afresh even when the parents are known; Inherit does
        // not cover them.
        Generosity = RandomAttribute();
        PregnancyProbability = Utility.Random.GetRandom(50, 100);
        Avatar = GetRandomAvatar();
        PersonCollection.Instance.PutInto(this);
    }

    private void JoinFamily(Person? father, Person? mother)
    {
        // The parents are set before Init, which looks at their portraits to choose the race of
        // the child's own.
        Father = father;
        Mother = mother;
        Init();
        // The mother comes last, so it is her kinship that names the child's.
        father?.AddChild(this);
        mother?.AddChild(this);
    }

    private void TakeAfter(Person? father, Person? mother, NameDatabase names)
    {
        if ((father ?? mother) is { } parent)
        {
            // When the father is absent, parent is already the mother, so she must not be counted
            // again as the other one.
            var other = father is null ? null : mother;
            LastName = parent.LastName;
            Inherit(parent, other);
            // Country and city come from the same person, so they stay a matching pair; a lone
            // parent's home is taken without a draw.
            var home = other is null || MT19937.Real2() < FathersBirthplaceChance ? parent : other;
            (Country, City) = (home.Country, home.City);
        }
        else
        {
            LastName = names.GetRandomLastName();
            RandomProperty();
            if (Database.Find<CountryDataBase>() is { } countries)
            {
                Country = countries.RandomCountry();
                City = countries.RandomCity(Country);
            }
        }
        FirstName = Gender == Gender.Female ? names.GetRandomFemaleFirstName() : names.GetRandomMaleFirstName();
    }

    /// <summary>A stranger's attributes stand in for those of a parent who is not known.</summary>
    private void Inherit(Person parent, Person? other)
    {
        Eq = Between(parent.Eq, other?.Eq ?? RandomAttribute());
        Happiness = Between(parent.Happiness, other?.Happiness ?? RandomAttribute());
        Health = Between(parent.Health, other?.Health ?? RandomAttribute(LowestDrawnHealth));
        Looks = Between(parent.Looks, other?.Looks ?? RandomAttribute());
        Moral = Between(parent.Moral, other?.Moral ?? RandomAttribute());
        Iq = Between(parent.Iq, other?.Iq ?? RandomAttribute());

        // Keeps 80 percent of a draw between the two values and drops the fraction: a draw of 80
        // gives 64. Nothing inherited starts above 80, and health can start below
        // LowestDrawnHealth.
        static int Between(int first, int second) =>
            (int)(Math.Min(MaxAttribute, Utility.Random.GetRandomInRange(first, second)) * InheritedShare);
    }

    private void CatchUpWithAge()
    {
        // One draw settles the whole path. A draw of 0.3 means university before GraduationAge but
        // a civil job from then on; 0.95 means the forces at either age.
        double path = MT19937.Real2();
        switch (Age)
        {
            case < PrimarySchoolAge:
                LifeStatus = LifeStatus.Infant;
                break;
            case < AdultAge:
                EnterSchool();
                break;
            case >= RetirementAge:
                LifeStatus = LifeStatus.Retirement;
                DrawSavings(RetiredSavings);
                break;
            default:
                // The fallback: the three paths below replace it only when they find a place.
                LifeStatus = LifeStatus.Unemployed;
                if (Age < GraduationAge && path < UniversityChance)
                    StartAtUniversity();
                else if (path < CivilianChance)
                    FindJobAndAddMajor();
                else
                    StartInTheForces();
                break;
        }
    }

    private void StartAtUniversity()
    {
        if (Database.Find<UniversityDatabase>()?.Random() is { } university)
        {
            University = university.InstanceID;
            Major.Add(university.Random());
            LifeStatus = LifeStatus.Student;
        }
        DrawSavings(YoungSavings);
    }

    /// <summary>
    /// With no table, branch or fitting rank the person stays unemployed and gets no savings.
    /// Someone of 25 is matched against seven years of service.
    /// </summary>
    private void StartInTheForces()
    {
        // Taken to have enlisted as an adult and risen by the years that each rank asks.
        if (
            Database.Find<MilitaryDatabase>()?.Random() is not { } branch
            || branch.RandomRank(Age - AdultAge) is not { } rank
        )
            return;
        Career.SetJob(JobType.Military, rank.InstanceID, branch.Name, rank.Salary);
        LifeStatus = LifeStatus.MilitaryService;
        DrawSavings(YoungSavings);
    }

    /// <summary>
    /// Replaces the balance instead of adding to it.
    /// </summary>
    private void DrawSavings(int ceiling) => BankAccount.Money = Utility.Random.GetRandomInclusive(0, ceiling);
}
