/*
 * Moves a person through school by exact age: ProgressSchooling picks the event, and SitExam,
 * EnterSchool and ChooseUniversity carry it out. They share LifeStatus, OtherSchoolName, Score and
 * University, so a stage has to finish with the old values before the next overwrites them. Age
 * must already be this year's when ProgressSchooling runs.
 */
namespace Brevan;

// The school years of everyone but the player.
public sealed partial class Person
{
    private const int PrimarySchoolAge = 6;
    private const int MiddleSchoolAge = 12;
    private const int HighSchoolAge = 15;
    private const int GraduationAge = 23;

    /// <summary>
    /// EQ shifts the score by a tenth of its distance from 50: IQ 90 with EQ 80 gives 93, while IQ
    /// 98 with EQ 90 gives 102 and is clamped to 100.
    /// </summary>
    public static int ExamScore(int iq, int eq) => Math.Clamp((int)(iq + (eq - 50) * 0.1f), 0, 100);

    /// <summary>Makes the person a pupil of a numbered school of their city that suits their age.</summary>
    private void EnterSchool()
    {
        LifeStatus = LifeStatus.Student;
        OtherSchoolName = Age < MiddleSchoolAge ? SchoolName.Primary(City) : SchoolName.Secondary(City);
    }

    private void ProgressSchooling()
    {
        // From 6 up a case matches one exact age, so the years between change nothing here.
        switch (Age)
        {
            case < PrimarySchoolAge:
                LifeStatus = LifeStatus.Infant;
                break;
            case PrimarySchoolAge:
                EnterSchool();
                Record(L.GetString("我的{0}{1}上小学了"));
                break;
            case MiddleSchoolAge:
                RecordGraduation(OtherSchoolName);
                EnterSchool();
                Record(L.GetString("我的{0}{1}上初中了"));
                break;
            case HighSchoolAge:
                // The exam also records leaving the old school, so it must precede EnterSchool,
                // which replaces OtherSchoolName.
                SitExam(L.GetString("我的{0}中考考了{1}分"));
                EnterSchool();
                Record(L.GetString("我的{0}{1}上高中了"));
                break;
            case AdultAge:
                LifeStatus = LifeStatus.Student;
                SitExam(L.GetString("我的{0}高考考了{1}分"));
                ChooseUniversity();
                break;
            case GraduationAge:
                // Someone who entered the story at twenty with a job keeps it.
                if (!Career.HasJob())
                    LifeStatus = LifeStatus.Unemployed;
                if (University is not null)
                    RecordGraduation(UniversityName());
                break;
        }
    }

    private void SitExam(string historyFormat)
    {
        Score = ExamScore(Iq, Eq);
        HistoryRecord.Append(Utility.Text.Format(historyFormat, LocAppellation, Score));
        RecordGraduation(OtherSchoolName);
    }

    private void RecordGraduation(string? school) => Record(L.GetString("我的{0}{1}从{2}毕业了"), school);

    private string? UniversityName() => Database.Find<UniversityDatabase>()?.GetUniversity(University)?.Name;

    private void ChooseUniversity()
    {
        // Takes the most demanding university within reach: a score of 60 against requirements of
        // 40, 55 and 70 picks 55.
        var best = Database
            .Find<UniversityDatabase>()
            ?.Universities.Where(university => university.RequiredScore <= Score)
            .MaxBy(university => university.RequiredScore);
        // University then stays null, and the graduation at 23 records no school.
        if (best is null)
            return;
        string major = best.Random();
        if (best.GrantsScholarship(this))
            Record(L.GetString("我的{0}{1}申请{2}{3}奖学金成功，即将步入大学"), best.Name, major);
        else if (Father?.IsMe() == true || Mother?.IsMe() == true)
            Dialog.ShowPayTuitionForChildren(this, best, major);
        University = best.InstanceID;
        Major.Add(major);
    }
}
