/*
 * Moves the player through school by age and handles the study and drop-out actions.
 * CallBackByAgeUpdate compares exact ages, so it has to run at each birthday or a milestone is
 * missed. At 15 and 18 it only starts the exam; Exam itself later records the graduation and, at
 * 15, names the new school.
 */
namespace Brevan;

// The school calendar, studying and dropping out.
public sealed partial class Status
{
    private const int PrimarySchoolAge = 6;
    private const int JuniorHighAge = 12;
    private const int SeniorHighAge = 15;
    private const int SchoolLeavingAge = 18;
    private const int StudyYearsPerGain = 4;
    private const int MaxStudyGain = 9;

    /// <summary>The milestone of the age that the player has just reached.</summary>
    public void CallBackByAgeUpdate()
    {
        switch (Me.Age)
        {
            case < PrimarySchoolAge:
                SwitchLifeStatues(LifeStatus.Infant);
                break;
            case PrimarySchoolAge:
                SwitchLifeStatues(LifeStatus.Student);
                Me.OtherSchoolName = SchoolName.Primary(Me.City);
                HistoryRecord.Append(L.GetString("我开始上小学了"));
                break;
            case JuniorHighAge:
                // Written before the next line replaces the primary school's name.
                HistoryRecord.Append(L.Format("我从{0}毕业了", Me.OtherSchoolName));
                Me.OtherSchoolName = SchoolName.Secondary(Me.City);
                HistoryRecord.Append(L.GetString("我开始上初中了"));
                break;
            case SeniorHighAge:
                Exam.Instance().StartExam(ExamType.TheAcademicTestForTheJuniorHighSchoolStudents);
                break;
            case SchoolLeavingAge:
                // The exam goes on through queued dialogs after this call returns, so the player
                // is already unemployed while sitting it; Enrolment makes a student of them again.
                Exam.Instance().StartExam(ExamType.TheNationalCollegeEntranceExamination);
                SwitchLifeStatues(LifeStatus.Unemployed);
                break;
        }
        // Raised at every age, milestone or not, once the new school and status are set.
        PlayerChanges.Raise(PlayerChange.Occupation);
    }

    /// <summary>Counts once a year, and every fourth such year may make the player cleverer.</summary>
    public void StudyHard()
    {
        var user = UserInfo.Instance;
        if (user.isStardhard)
            return;
        HistoryRecord.Append(L.GetString("好好学习，天天向上"));
        user.isStardhard = true;
        // Counts 1, 2 and 3 return here; the fourth goes on to the gain and starts the count again
        // from 0.
        if (++user.YearData.StartHardNum < StudyYearsPerGain)
            return;
        // The bound is exclusive, so the gain is 0 to 9 and can be nothing.
        user.UpdateIQ(Host.Current.Random.Next(MaxStudyGain + 1));
        user.YearData.StartHardNum = 0;
    }

    public void DropSchool()
    {
        // Below 18 the parents refuse and the status stays as it is.
        if (Me.Age < SchoolLeavingAge)
        {
            HistoryRecord.Append(L.GetString("父母拒绝在我的辍学申请上签字，还狠狠揍了我一顿"));
            Dialog.ShowTapDialog(
                L.GetString("学校"),
                L.GetString("辍学失败"),
                L.GetString("你的辍学申请被父母反驳了，并打了你一巴掌"),
                DialogStyle.General
            );
            return;
        }
        Me.University = null;
        var education = PlayerInfo.Instance().Education;
        (education.Text, education.Active) = (L.GetString("教育水平：高中"), true);
        HistoryRecord.Append(L.GetString("在学校读书不适合我，我要早点工作赚钱"));
        SwitchLifeStatues(LifeStatus.Unemployed);
    }
}
