/*
 * Pictures illness dialogs first and then the menus for treatment, surgery and exercise, all
 * through one ActivityWalk. Show opens what no button leads to, To starts again from the main
 * screen, and On and OnFirstOption carry on from the last picture. A line that begins with On
 * therefore depends on the line before it.
 */
namespace Brevan.Tools;

/// <summary>The health-care menus, the doctors, rehabilitation, surgery, therapies and exercise.</summary>
internal sealed class HealthTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        var walk = new ActivityWalk(game, shoot);
        var table = Database.GetDatabase<SickDatabase>();
        walk.GrowRich(30);

        walk.Show("sick", () => game.Player.GetSick(OfGrade(Severity.轻度疾病)));
        walk.Show("sick-terminal", () => game.Player.GetSick(OfGrade(Severity.绝症)));
        walk.Show("sick-mental", () => game.Player.GetSick(OfGrade(Severity.心理疾病)));
        walk.Show("addicted", () => game.Player.GetAddication(table.Addictions[1]));
        walk.Show("despair", Dialog.ShowEndLifeDialog);

        walk.To("health-care", "医疗保健");
        walk.On("doctors", "看医生");
        walk.OnFirstOption("diagnosis");
        walk.OnFirstOption("treatment");
        // Presses 活动, 医疗保健 and 寻医问药 in turn, and takes a single picture at the end.
        walk.To("doctor-list", "医疗保健", "寻医问药");
        walk.On("therapies", "传统疗法");
        walk.On("therapy", L.GetString("足疗").Capitalised());
        walk.On("therapy-done", "参加理疗");

        walk.To("rehab", "医疗保健", "康复中心");
        walk.On("rehab-centre", "戒除中心");
        walk.OnFirstOption("rehab-result");
        walk.To("hypnosis", "医疗保健", "康复中心", "催眠治疗");
        walk.To("support-group", "医疗保健", "康复中心", "互助协会");
        walk.To("psychologist", "医疗保健", "康复中心", "心理医生");

        walk.To("surgery", "医疗保健", "整容");
        walk.On("surgery-clinic", Plastic.ActionNumber(PlasticType.Eyelid).Capitalised());
        walk.On("surgery-confirm", "专家门诊");
        walk.On("surgery-result", "进行手术");

        walk.To("exercise", "锻炼");
        walk.On("gym", "健身房");
        // A gym visit is entered in the year's data before the button is pressed, so gym-done is
        // taken with one already on record.
        game.Player.YearData.DoSomething("GoToGym");
        walk.On("gym-done", "去健身房");
        walk.To("library", "图书馆");
        walk.To("cinema", "娱乐", "电影院");

        // Takes the first illness of the grade in table order, and throws if the grade has none.
        Sick OfGrade(Severity severity) => table.Sicks.First(sick => sick.Severity == severity);
    }
}
