namespace Brevan;

/// <summary>The ways on for a player without work: a job, a university or the army.</summary>
public sealed class Occupation : ListPanel
{
    protected override string Title => L.GetString("职业");

    protected override IEnumerable<ListRow> Rows() =>
        [
            Entry<JobPanel>("briefcase", L.GetString("找工作"), L.GetString("看看今年有哪些职位在招人")),
            Entry<EducationPanel>(
                "graduation-cap",
                L.GetString("上大学"),
                L.GetString("凭高考成绩报考，专业能打开更多的门")
            ),
            Entry<MilitaryPanel>("military-helmet", L.GetString("参军"), L.GetString("趁年轻、身体好，从列兵做起")),
        ];

    // A pupil released from prison is unemployed too, but still has the entrance exam ahead.
    private static ListRow Entry<T>(string icon, string title, string detail)
        where T : Panel, new() =>
        new(Sprite.Icon(icon), title, () => Open<T>())
        {
            Detail = detail,
            Enabled = UserInfo.Instance.Me.Age >= Person.AdultAge,
        };
}
