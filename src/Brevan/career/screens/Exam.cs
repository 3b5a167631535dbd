/*
 * Runs an exam as a chain of dialogs: StartExam resets the state and queues a notice, then
 * Continue asks a question, whose answer reaches Result, which calls Continue again until
 * ExamResult closes the exam. Every step hands on the dialog it came from, so that the result can
 * be queued right after the last one. The asked questions and the score are shared by all steps,
 * so starting another exam midway would wipe both.
 */
namespace Brevan;

/// <summary>An entrance exam: five questions, each queued when the one before it is answered, then the result.</summary>
public sealed class Exam : SceneSingleton<Exam>
{
    public const int QuestionCount = 5;
    /// <summary>
    /// Five right answers make 100, three make 60.
    /// </summary>
    public const int PointsPerAnswer = 20;

    /// <summary>
    /// Serves both as the count of questions so far and as the list of those not to draw again.
    /// </summary>
    private readonly List<Question> m_Asked = [];

    private static UserInfo User => UserInfo.Instance;

    public void StartExam(ExamType type)
    {
        m_Asked.Clear();
        User.Score = 0;
        ShowReadyStartExam(type);
    }

    private static bool IsCollegeExam(ExamType type) => type == ExamType.TheNationalCollegeEntranceExamination;

    private void ShowReadyStartExam(ExamType type)
    {
        var notice = Dialog
            .Notice(
                DialogStyle.Exam,
                L.GetString("通知"),
                IsCollegeExam(type) ? L.GetString("高考") : L.GetString("中考")
            )
            .Line(L.GetString("考试要来了，不要紧张哦"))
            .Queue();
        // The notice stands in as the last dialog, so an empty bank leads straight to a result of
        // 0 behind it.
        Continue(type, notice);
    }

    /// <summary>Asks the next question, or ends the exam when five were asked or the bank has no more.</summary>
    private void Continue(ExamType type, DialogObj last)
    {
        // The count is tested first, so no sixth question is drawn. The yearly check in the other
        // branch is reached only when the questions are over; if it says no, the exam ends without
        // a result.
        if (m_Asked.Count < QuestionCount && NextQuestion(type) is { } next)
            ShowQuestionDialog(type, next);
        else if (User.YearData.IsFirstDoSomething(type.ToString()))
            ExamResult(last, type);
    }

    private Question? NextQuestion(ExamType type) =>
        IsCollegeExam(type)
            ? Database.Find<QuestionDatabase>()?.RandomTheNationalCollegeEntranceExamination(m_Asked)
            : Database.Find<QuestionDatabase>()?.RandomTheAcademicTestForTheJuniorHighSchoolStudents(m_Asked);

    private void ShowQuestionDialog(ExamType type, Question question)
    {
        // Noted when asked, not when answered, so a wrong answer uses up a question too.
        m_Asked.Add(question);
        var dialog = Dialog.Options(DialogStyle.Exam, L.GetString("考试"), L.GetString("请看题"));
        // The handler reads the dialog's entry only when an answer is chosen, after the dialog has
        // been queued.
        dialog.Question(question, isCorrect => Result(isCorrect, type, dialog.Entry)).Queue();
    }

    private void Result(bool isCorrect, ExamType type, DialogObj dialogObj)
    {
        // The year's story is shown between two questions, and it can be fatal.
        if (User.Me.IsDead)
            return;
        if (isCorrect)
        {
            AudioManager.PlayUISound(AudioEnum.回答正确);
            Platform.CorrectAnswer();
            User.Score += PointsPerAnswer;
        }
        else
        {
            AudioManager.PlayUISound(AudioEnum.回答错误);
            Platform.WrongAnswer();
        }
        Continue(type, dialogObj);
    }

    private static void ExamResult(DialogObj dialogObj, ExamType type)
    {
        var (me, college) = (User.Me, IsCollegeExam(type));
        // Only the step to the universities waits for the button; all that follows runs as soon as
        // the result is queued.
        Dialog
            .Options(DialogStyle.Exam, L.GetString("考试"), L.GetString("公布成绩"))
            .Line(L.Format("你考了{0}分", me.Score))
            .Option(L.GetString("确定"), college ? Status.Instance().ShowGoToUniversityDialog : null)
            .QueueAfter(dialogObj);

        User.AnalyticsData.Event(college ? "Exam2score" : "Exam1score", $"{me.Score}");
        HistoryRecord.Append(college ? L.Format("我高考考了{0}分", me.Score) : L.Format("我中考考了{0}分", me.Score));
        // Must come before the school's name is replaced below.
        HistoryRecord.Append(L.Format("我从{0}毕业了", me.OtherSchoolName));
        // College candidates get no new school here; their next step is the button's.
        if (college)
            return;
        me.OtherSchoolName = SchoolName.Secondary(me.City);
        PlayerInfo.Instance().UpdateOccuptionUI();
        HistoryRecord.Append(L.GetString("我开始上高中了"));
        EventTimeline.Instance().MustRandomForEvent("Examination", null);
    }
}
