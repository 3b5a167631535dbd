/*
 * Shows a pupil or student how far they have come and offers to study hard or drop out.
 * SchoolStage picks the stage by age and returns its name, the years done and the length, which
 * ShowSchoolPanel prints. A separate dialog invites a school leaver to apply to a university.
 */
namespace Brevan;

// The school dialog and the invitation to university.
public sealed partial class Status
{
    public void ShowSchoolPanel()
    {
        var (school, done, length) = SchoolStage();
        var dialog = Dialog.Options(DialogStyle.School, L.GetString("学校"), school ?? "");
        // The length is null when no university is found, and then no remaining years can be
        // worked out.
        if (length is not null)
            dialog.Line(L.Format("离毕业还剩：{0}年", length - done));
        dialog
            .Line(L.Format("已完成学业：{0}年", done))
            .Option(L.GetString("努力学习"), StudyHard)
            .Option(L.GetString("辍学"), DropSchool)
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    public void ShowGoToUniversityDialog() =>
        Dialog
            .Options(DialogStyle.General, L.GetString("大学"), L.GetString("人生的起点"))
            .Line(L.Format("你已经从{0}毕业了，现在可以凭着自己的高考成绩报考大学了！", Me.OtherSchoolName))
            .Option(L.GetString("填写志愿"), GameCanvas.Instance().ShowEducationPanel)
            .Cancel(L.GetString("我再想想"))
            .Queue();

    /// <summary>Primary and junior high school count as one stage. An heir may be a student of no university.</summary>
    private static (string? School, int Done, int? Length) SchoolStage()
    {
        var user = UserInfo.Instance;
        if (Me.Age < SeniorHighAge)
            return (Me.OtherSchoolName, user.ReadYears, SeniorHighAge - PrimarySchoolAge);
        if (Me.Age < SchoolLeavingAge)
            return (Me.OtherSchoolName, user.ReadYears, SchoolLeavingAge - SeniorHighAge);

        var university = Database.Find<UniversityDatabase>()?.GetUniversity(Me.University);
        // Asking for the stage can thus end it. In a four-year course a count of 4 changes
        // nothing, while 5 calls Graduate and then restarts the count at 0. Without a university
        // the comparison with null is false.
        if (university?.Years < user.AlreadyUniversityyear)
        {
            GameCanvas.Instance().Graduate();
            user.AlreadyUniversityyear = 0;
        }
        return (university?.Name, user.AlreadyUniversityyear, university?.Years);
    }
}
