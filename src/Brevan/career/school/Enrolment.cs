/*
 * Turns a chosen university and major into a running course of study. The parents and the
 * scholarship can refuse, which returns false and changes nothing but the history; the loan always
 * goes through. Each success meets in Enrol, which records it, closes the panels and lets
 * StartEducations copy the course into UserInfo, where GameCanvas.Graduate counts its years.
 */
namespace Brevan;

/// <summary>The player's application to study a major at a university, and the three ways to pay for it.</summary>
public sealed record Enrolment(University University, string Major)
{
    /// <summary>The year's random value that decides whether the parents pay unasked.</summary>
    public const int ParentsDraw = 25;
    public const float ParentsPayChance = 0.7f;
    public const int PersuasiveRelationship = 81;

    private static UserInfo User => UserInfo.Instance;

    /// <summary>
    /// OfType drops a parent who is null before IsDead is read.
    /// </summary>
    public static List<Person> LivingParents() =>
        [.. new[] { User.Me.Father, User.Me.Mother }.OfType<Person>().Where(parent => !parent.IsDead)];

    /// <returns>Whether the player was enrolled.</returns>
    public bool AskParents()
    {
        // This draw does not look at whether a parent is alive, so callers check LivingParents
        // first, as EducationPanel does.
        if (Utility.RandomSequence.GetValue(ParentsDraw) < ParentsPayChance)
            return Enrol(L.GetString("我选择了{0}{1}父母将帮我支付大学学费"));
        var parents = LivingParents();
        // The average must reach 81: parents at 80 and 81 refuse, at 81 and 82 they pay. The count
        // test keeps the division from zero, and a lone parent decides alone.
        if (parents.Count > 0 && parents.Sum(parent => parent.Relationship) / parents.Count >= PersuasiveRelationship)
            return Enrol(L.GetString("我选择了{0}{1}"));
        return Refuse(L.GetString("我的父母拒绝帮我支付上学的费用"), L.GetString("你的父母拒绝帮你支付上学的费用"));
    }

    /// <returns>Whether the player was enrolled.</returns>
    public bool ApplyForScholarship() =>
        University.GrantsScholarship(User.Me)
            ? Enrol(L.GetString("我选择了{0}{1}并且申请奖学金成功"))
            : Refuse(L.GetString("我的奖学金申请没有被通过"), L.GetString("你的奖学金申请没有被通过！"));

    public void TakeLoan()
    {
        // Borrows the fees of the whole course at once: 4 years at 5000 make 20000. The cast comes
        // before the multiplication so that the product is computed as a long.
        User.Me.BankAccount.UnconditionalLoan(
            L.Format("{0}{1}助学贷款", University.Name, Major),
            (long)University.Years * University.AnnualTuition,
            User.Me
        );
        Enrol(L.GetString("我选择了{0}{1}并且申请了助学贷款"));
    }

    private static bool Refuse(string history, string notice)
    {
        HistoryRecord.Append(history);
        Dialog.ShowResultDialog(L.GetString("好吧"), notice, Display.Immediately);
        return false;
    }

    private bool Enrol(string historyFormat)
    {
        HistoryRecord.Append(Utility.Text.Format(historyFormat, University.Name, Major));
        Panel.HideAllPanel();
        StartEducations();
        return true;
    }

    private void StartEducations()
    {
        Dialog.ShowResultDialog(
            L.GetString("恭喜"),
            L.Format("你已经被{0}录取，收拾好行李准备出发吧！", University.Name),
            Display.AddLast
        );
        // The year count and isGraduate are reset along with the course below, because Graduate
        // returns early while isGraduate is set and a second course would never finish.
        User.Me.University = University.InstanceID;
        User.Me.HavingStudiedAtTheUniversity = true;
        User.Me.Career.RemoveJob();
        (User.UniversityName, User.Majorname) = (University.Name, Major);
        (User.years, User.AlreadyUniversityyear) = (University.Years, 0);
        (User.isStartUniversity, User.isGraduate) = (true, false);
        Status.Instance().SwitchLifeStatues(LifeStatus.Student);
    }
}
