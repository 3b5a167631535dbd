/*
 * Leads one person through school, university, work and the army, then pictures the driving test
 * on its own. The four stages must run in this order, because each leaves the screen and the
 * person as the next expects: the exam result leads to the application, graduation to the job
 * search, and resignation to enlistment. The plain shoot delegate leaves the screen open for the
 * next press, while the Shoot method closes the dialogs after its picture.
 */
namespace Brevan.Tools;

/// <summary>From the school gate through university and a job to the army.</summary>
public sealed class CareerTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        School(game, shoot);
        University(game, shoot);
        Work(game, shoot);
        Army(game, shoot);

        DrivingLicensePanel.ShowDrivingLicenseDialog(needCost: true);
        Shoot(game, shoot, "driving-offer");
        // The first question with an icon is queued directly with an empty answer handler, so the
        // picture does not hang on which question a real test would draw.
        var pictured = Database
            .GetDatabase<QuestionDatabase>()
            .DrivingLicenseQuestions.Find(each => each.Icon != null)!;
        Dialog
            .Options(DialogStyle.Activity, L.GetString("驾照"), L.GetString("请看题"))
            .Question(pictured, _ => { })
            .Queue();
        Shoot(game, shoot, "driving-question");
    }

    private static void School(HeadlessGame game, Action<string> shoot)
    {
        game.GrowTo(13);
        game.PressStatusButton();
        shoot("school");
        game.Press("辍学");
        Shoot(game, shoot, "school-drop-out");
        game.GrowTo(18);
        Exam.Instance().StartExam(ExamType.TheNationalCollegeEntranceExamination);
        game.Settle();
        shoot("exam-notice");
        game.Key(Key.Enter);
        shoot("exam-question");
        // Question 0 is answered wrongly and the others rightly, so the result page shows one
        // miss.
        for (var question = 0; question < Exam.QuestionCount; question++)
            game.AnswerQuestion(rightly: question > 0);
        shoot("exam-result");
        game.Press("确定");
        shoot("university-invitation");
    }

    private static void University(HeadlessGame game, Action<string> shoot)
    {
        game.Press("填写志愿");
        shoot("universities");
        // Find returns null when no university asks for exactly 80, and the next press would then
        // fail.
        var university = Database
            .GetDatabase<UniversityDatabase>()
            .Universities.Find(each => each.RequiredScore == 80)!;
        game.Press(university.Name);
        shoot("university-application");
        game.Press("申请助学贷款");
        // Stops one year short of the full course: from 18, a four-year course brings the person
        // to 21, and Graduate is then called directly.
        game.GrowTo(game.Me.Age + university.Years - 1);
        GameCanvas.Instance().Graduate();
        game.Settle();
        shoot("graduation");
    }

    private static void Work(HeadlessGame game, Action<string> shoot)
    {
        game.Me.Iq = 70;
        game.Press("去找工作");
        shoot("occupation");
        game.Press("找工作");
        shoot("job-market");
        // Picks the first offer that would take this person, which the Iq set above helps decide,
        // and turns it into its button's caption. First throws if there is none.
        game.Press(JobPanel.Caption(Panel.Of<JobPanel>().Offers.First(offer => offer.WouldHire(game.Me))));
        shoot("job-offer");
        game.Press("申请职位");
        Shoot(game, shoot, "job-hired");

        // Puts the person in a known job with a set age and time served, so the promotion step
        // does not depend on which offer was taken above.
        game.Employ("junior-programmer");
        (game.Me.Age, game.Me.Career.CurrentJob!.Time) = (24, 2);
        game.PressStatusButton();
        shoot("job");
        game.Press("申请升职");
        Shoot(game, shoot, "job-promotion");
        // Iq drops to zero just for the demotion and is restored before the job page is opened
        // again.
        game.Me.Iq = 0;
        Status.Instance().Demote(game.Me);
        Shoot(game, shoot, "job-demotion");
        game.Me.Iq = 70;
        game.PressStatusButton();
        game.Press("辞职");
        shoot("job-resignation");
        game.Press("确定");
        Shoot(game, shoot, "job-resigned");
    }

    private static void Army(HeadlessGame game, Action<string> shoot)
    {
        game.Me.Moral = 80;
        game.PressStatusButton();
        game.Press("参军");
        shoot("military-branches");
        game.Press(Database.GetDatabase<MilitaryDatabase>().Militarys[1].Name);
        shoot("military-enlistment");
        game.Press("申请");
        game.GrowTo(game.Me.Age + 2);
        game.PressStatusButton();
        shoot("military");
        game.Press("转调");
        shoot("military-transfer");
        // Leaves the transfer page without choosing, so the status button can be pressed again for
        // the discharge.
        Panel.HideAllPanel();
        game.Settle();
        game.PressStatusButton();
        game.Press("退伍");
        game.Press("确定");
        Shoot(game, shoot, "military-discharge");
    }

    /// <summary>Paints the dialog that is coming up, then closes it.</summary>
    private static void Shoot(HeadlessGame game, Action<string> shoot, string name)
    {
        // Settling first lets the dialog finish opening before the picture; the second settle lets
        // it finish closing before the next press.
        game.Settle();
        shoot(name);
        Dialog.CloseAll();
        game.Settle();
    }
}
