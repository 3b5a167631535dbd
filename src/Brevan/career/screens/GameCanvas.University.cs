namespace Brevan;

// The university year, and the way to the list of universities.
public sealed partial class GameCanvas
{
    /// <summary>One year at university, which ends in graduation when it completes the course.</summary>
    public void Graduate()
    {
        var user = UserInfo.Instance;
        if (!user.Me.Major.Contains(user.Majorname))
            user.Me.Major.Add(user.Majorname);
        if (++user.AlreadyUniversityyear < user.years || user.isGraduate)
            return;

        HistoryRecord.Append(L.Format("我从{0}毕业了", user.UniversityName));
        Dialog
            .Options(DialogStyle.School, L.GetString("大学"), L.GetString("毕业了"))
            .Line(L.Format("你从{0}毕业了", user.UniversityName))
            .Option(L.GetString("去找工作"), () => Panel.Open<Occupation>())
            .Cancel(L.GetString("休息一段时间"))
            .Queue();
        (user.isStartUniversity, user.isGraduate) = (false, true);
        (user.years, user.AlreadyUniversityyear) = (0, 0);
        Status.Instance().SwitchLifeStatues(LifeStatus.Unemployed);
    }

    public void ShowEducationPanel()
    {
        Panel.Open<Occupation>();
        Panel.Open<EducationPanel>();
    }
}
