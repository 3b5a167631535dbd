/*
 * Gathers the finished life from the person, the user's totals and the assessment database into
 * one TombInfo, which the tomb card later shows. Write first works out schooling and trophies,
 * because several fields depend on them, and then composes the funeral and assessment sentences.
 * Everything is read from the shared singletons at the moment of the call, so it must run while
 * they still hold this life.
 */
namespace Brevan;

/// <summary>Sums up the player's life as a <see cref="TombInfo"/>.</summary>
public static class Obituary
{
    /// <summary>
    /// The age limits are inclusive and overlap on purpose of their use: Schooling splits at 5 and
    /// 15, while Assessment switches at 10, so a child of 8 has studies but gets the fixed
    /// sentence.
    /// </summary>
    private const int OldestPreschooler = 5;
    private const int OldestUnassessed = 10;
    private const int OldestPupil = 15;

    public static TombInfo Write(Person me, string reason)
    {
        var user = UserInfo.Instance;
        var date = PersonCollection.Instance.CurrentDateTime;
        var table = Database.Find<LifeAssessmentDatabase>() ?? new();
        var life = new Condition(me);
        var (school, studies) = Schooling(me);
        // Positions in LifeAchievements, at most five. The points are summed over these same
        // positions, so achievements beyond the fifth add none.
        var trophies = table.Trophies(life);
        return new TombInfo
        {
            Name = me.Name,
            ID = PlayerGuid.Instance.PlayerId.ToString(),
            DeadAge = me.Age,
            DeadTime = L.Format("{0}年{1}月{2}日", date.Year, date.Month, date.Day),
            Worth = user.Money - user.InitialMoney,
            Residence = me.Location,
            Cancer = me.Career.CareerDesc(),
            Education = school,
            Lovers = user.Lovers,
            Childrens = user.Childrens,
            GrandChildrens = user.GrandChildrens,
            Prisons = user.AllPrisonYears,
            HappinessAmount = me.Happiness / 100f,
            KarmaAmount = me.Moral / 100f,
            Family = Funeral(me, reason),
            Evaliate = Assessment(me, table, life, school, studies),
            Sweeters = user.Sweeters,
            HookTime = user.HookTimes,
            DeadImageId = me.Avatar?.InstanceID ?? 0,
            DeathPanelInstanceId = DeathPanelData.Instance.CurrentInstanceId,
            SeaFishingKilo = (int)user.SeaFishingKilo,
            TotalDonation = user.TotalDonation,
            SickCount = user.SickCount,
            AchievementPoints = trophies.Sum(position => table.LifeAchievements[position].Point),
            TrophyCollection = trophies,
            // The live list: an upload also carries the lines that the inheritance adds afterwards.
            HistoryRecord = user.Records,
        };
    }

    private static string Funeral(Person me, string reason) =>
        L.Format("{0}因{1}去世，享年{2}岁，{3}的葬礼由{4}主持", me.Name, reason, me.Age, me.Pronoun, Host(me));

    /// <summary>
    /// Up to the age of 10 a fixed sentence is used and the database is not asked. Later the
    /// placeholders are filled by number; the pronoun {3} appears three times. If no phrase holds,
    /// Profile or Verdict gives an empty text and the sentence simply lacks it.
    /// </summary>
    private static string Assessment(
        Person me,
        LifeAssessmentDatabase table,
        Condition life,
        string? school,
        string studies
    ) =>
        me.Age <= OldestUnassessed
            ? L.GetString("要不是那个事故或许未来会有很好的前途")
            : L.Format(
                "{0}是一个{1}的{2}，{3}在{4}{5}，{3}的朋友们认为{3}{6}",
                me.Name,
                table.Profile(life),
                me.Gender == Gender.Male ? L.GetString("男士") : L.GetString("女士"),
                me.Pronoun,
                // A kind of school, unlike the name of one, takes no capital inside a sentence.
                school == L.GetString("高中")
                    ? school.ToLowerInvariant()
                    : school,
                studies,
                table.Verdict(life)
            );

    /// <summary>
    /// The first matching arm wins, so age is tested before university: 4 gives no studies, 12
    /// basic knowledge, and from 16 a university id decides. An id the database lacks gives a null
    /// school, which the card shows as "none".
    /// </summary>
    private static (string? School, string Studies) Schooling(Person me) =>
        me switch
        {
            { Age: <= OldestPreschooler } => (me.OtherSchoolName, ""),
            { Age: <= OldestPupil } => (me.OtherSchoolName, L.GetString("学习基础知识")),
            { University: { } id } => (
                Database.Find<UniversityDatabase>()?.GetUniversity(id)?.Name,
                Major(me) is { } major ? L.Format("学习{0}", major) : L.GetString("学习基础知识")
            ),
            _ => (L.GetString("高中"), L.GetString("自学成才")),
        };

    // An heir may have graduated before becoming the player: then only the person's own record has the major.
    private static string? Major(Person me) =>
        UserInfo.Instance.Majorname is { Length: > 0 } major
            ? major
            : me.Major.Find(entry => entry != UserInfo.DrivingLicence);

    /// <summary>
    /// Without living children, whether the list is null or empty, the funeral home's own host
    /// leads the ceremony.
    /// </summary>
    private static string Host(Person me) =>
        me.LivingChildren() is { Count: > 0 } children ? children.Pick().Name : L.GetString("殡仪馆司仪");
}
