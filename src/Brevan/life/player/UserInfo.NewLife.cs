namespace Brevan;

// A fresh life. Like ContinueAs, it expects a fresh instance and leaves the other counters alone.
public sealed partial class UserInfo
{
    private const int MostSiblings = 4;
    private const float SiblingChance = 0.4f;
    private const int EarliestElderBirth = 22;
    private const double TwinChance = 0.02;
    private const int FullRelationship = 100;

    public void NewLife()
    {
        PersonCollection.Instance.Reset();
        BeginLife(inherited: false);
        Childrens = GrandChildrens = ReadYears = 0;

        var (fathersAge, mothersAge) = ParentsAges();
        var father = NewParent(Gender.Male, fathersAge, Appellation.Father);
        var mother = NewParent(Gender.Female, mothersAge, Appellation.Mother);
        // A family keeps one home, where the children are born and go to school.
        mother.MoveInWith(father);
        father.SetLover(mother);
        mother.SetLover(father);
        var siblings = NewSiblings(father, mother);
        Become((father + mother)!);

        AnnounceBirth(father, mother, siblings);
        Status.Instance().SwitchLifeStatues(LifeStatus.Infant);
        PlayerChanges.Raise(PlayerChange.Life);
        CreateStockMarket();
        GameCanvas.Instance().Backup();
    }

    private void BeginLife(bool inherited)
    {
        PlayerGuid.Instance.RebornCount++;
        PersonCollection.Instance.Inherit = inherited;
        HistoryRecord.ClearAllRecord();
        DeferredEvents.Clear();
        NoEventsForSeveralConsecutiveYears = 0;
        Records = [];
        Tags = [];
        TriggeredEvent = [];
        WhereIHaveBeen = [];
        IncomeDictionary = [];
        ExpenditureDictionary = [];
        AnalyticsData = new AnalyticsData();
    }

    private void Become(Person person)
    {
        Me = person;
        person.Appellation = Appellation.Me;
        YearData = new YearData(person);
        EventTimeline.Instance().SetMe(person);
    }

    /// <summary>
    /// The ages of the parents at the player's birth, as they are in China today: most mothers between 22 and 38,
    /// few past 42 and none past 49; fathers a few years older.
    /// </summary>
    public static (int Father, int Mother) ParentsAges()
    {
        int mother = (int)(MT19937.Real2() * 100) switch
        {
            < 4 => Utility.Random.GetRandomInclusive(20, 22),
            < 84 => Utility.Random.GetRandomInclusive(23, 32),
            < 97 => Utility.Random.GetRandomInclusive(33, 38),
            _ => Utility.Random.GetRandomInclusive(39, 45),
        };
        return (Math.Max(Person.AdultAge, mother + Utility.Random.GetRandomInclusive(-1, 6)), mother);
    }

    private static Person NewParent(Gender gender, int age, Appellation appellation) =>
        new(gender, age, null, null) { Appellation = appellation, Relationship = FullRelationship };

    /// <summary>
    /// No two are born in the same year: a twin, of age 0, comes about as rarely as twins do, and an elder one was
    /// born when the father was grown up and the mother at least <see cref="EarliestElderBirth"/>, as births usually
    /// come in China today.
    /// </summary>
    private static List<Person> NewSiblings(Person father, Person mother)
    {
        List<Person> siblings = [];
        if (MT19937.Real2() < TwinChance)
            siblings.Add(new Person(Person.RandomGender(), 0, father, mother) { Relationship = FullRelationship });
        var yearsAsAdults = Math.Max(0, Math.Min(father.Age - Person.AdultAge, mother.Age - EarliestElderBirth));
        List<int> years = [.. Enumerable.Range(1, yearsAsAdults)];
        for (var nth = 1; nth <= MostSiblings; nth++)
        {
            if (MT19937.Real2() >= MathF.Pow(SiblingChance, nth))
                continue;
            var gender = Person.RandomGender();
            if (years.Count == 0)
                continue;
            var age = years[Utility.Random.GetRandom(years.Count)];
            years.Remove(age);
            siblings.Add(new Person(gender, age, father, mother) { Relationship = FullRelationship });
        }
        return siblings;
    }

    private void AnnounceBirth(Person father, Person mother, List<Person> siblings)
    {
        var ways = Database.Find<TextDatabase>()?.WayOfPregnant ?? [];
        var way = ways.Count == 0 ? "" : ways.Pick();
        var child = Me.Gender == Gender.Female ? L.GetString("女孩") : L.GetString("男孩");

        HistoryRecord.AppendTitle(L.GetString("年龄：0岁"));
        HistoryRecord.Append(L.Format("我是一个出生在{0}的{1}", Me.Location, child));
        HistoryRecord.Append(L.Format("我的名字叫{0}，{1}", Me.Name, way));
        HistoryRecord.AppendLine(2);
        HistoryRecord.Append(L.Format("我的爸爸叫{0}，今年{1}岁，{2}", father.Name, father.Age, Doing(father)));
        HistoryRecord.Append(L.Format("我的妈妈叫{0}，今年{1}岁，{2}", mother.Name, mother.Age, Doing(mother)));
        foreach (var sibling in siblings)
        {
            if (sibling.Age == Me.Age)
                HistoryRecord.Append(
                    L.Format(
                        sibling.ByGender(
                            "我的双胞胎哥哥叫{0}，比我早几分钟出生",
                            "我的双胞胎姐姐叫{0}，比我早几分钟出生"
                        ),
                        sibling.Name
                    )
                );
            else
                HistoryRecord.Append(
                    L.Format(
                        "我的{0}叫{1}，今年{2}岁，{3}",
                        sibling.LocAppellation,
                        sibling.Name,
                        sibling.Age,
                        Doing(sibling)
                    )
                );
        }

        static string? Doing(Person person) =>
            person.LifeStatus == LifeStatus.Student ? L.Format("就读于{0}", person.Occupation) : person.Occupation;
    }
}
