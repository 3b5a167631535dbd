namespace Brevan;

// A fresh life. Like ContinueAs, it expects a fresh instance and leaves the other counters alone.
public sealed partial class UserInfo
{
    private const int MostSiblings = 4;
    private const float SiblingChance = 0.4f;
    private const int FullRelationship = 100;

    public void NewLife()
    {
        PersonCollection.Instance.Reset();
        BeginLife(inherited: false);
        Childrens = GrandChildrens = ReadYears = 0;

        var father = NewParent(Gender.Male, Appellation.Father);
        var mother = NewParent(Gender.Female, Appellation.Mother);
        father.SetLover(mother);
        mother.SetLover(father);
        var siblings = NewSiblings(father, mother);
        Become((father + mother)!);

        AnnounceBirth(father, mother, siblings);
        Status.Instance().SwitchLifeStatues(LifeStatus.Infant);
        GameCanvas.Instance().ResetPropertyBarColor();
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

    private static Person NewParent(Gender gender, Appellation appellation) =>
        new(gender, Person.AnyAdultAge, null, null) { Appellation = appellation, Relationship = FullRelationship };

    private static List<Person> NewSiblings(Person father, Person mother)
    {
        var yearsAsAdults = Math.Max(0, Math.Min(father.Age, mother.Age) - Person.AdultAge);
        List<Person> siblings = [];
        for (var nth = 1; nth <= MostSiblings; nth++)
        {
            if (MT19937.Real2() >= MathF.Pow(SiblingChance, nth))
                continue;
            var gender = Person.RandomGender();
            var age = Utility.Random.GetRandom(yearsAsAdults);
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
