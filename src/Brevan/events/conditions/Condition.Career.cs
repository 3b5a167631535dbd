/*
 * Tests of schooling and work read the person's Major list, LifeStatus and Career, while exam
 * scores come from Player. CurrentJob and Branch are the shared steps: the first yields null for
 * someone without a job, and the second builds on it to look up the military branch. The rank
 * tests meet in MilitaryRankEligible, which compares ids.
 */
using System.ComponentModel;

namespace Brevan;

// School, work and military service.
public sealed partial class Condition
{
    /// <summary>Only the latest exam's score is kept, so both exam tests read the same number.</summary>
    [Description("中考分数")]
    public bool SeniorHighSchoolEntranceExaminationScore(Expression score) => Compare(Player?.Score, score);

    [Description("高考分数")]
    public bool CollegeEntranceExaminationScore(Expression score) => Compare(Player?.Score, score);

    [Description("曾就读大学")]
    public bool HavingStudiedAtTheUniversity(Bool whether) => Is(m_Person.HavingStudiedAtTheUniversity, whether);

    [Description("拥有专业技能")]
    public bool HasMajor(MajorPara major) => m_Person.Major.Contains(major.Major);

    /// <summary>
    /// A licence is kept as one more entry in Major, the same list that HasMajor searches.
    /// </summary>
    [Description("有无驾照")]
    public bool HasDrivingLicense() => m_Person.Major.Contains(UserInfo.DrivingLicence);

    [Description("无驾照")]
    public bool HasntDrivingLicense() => !HasDrivingLicense();

    /// <summary>
    /// Goes by LifeStatus, not by CurrentJob, so someone whose status is MilitaryService does not
    /// count as employed even while holding a military job.
    /// </summary>
    [Description("是否工作")]
    public bool IsEmployed() => m_Person.LifeStatus == LifeStatus.Employed;

    /// <summary>Compares ids alone, so a soldier's rank can pass for a job.</summary>
    [Description("当前职业")]
    public bool IsJob(JobParaList jobs) =>
        CurrentJob is { } job && jobs.JobParas.Exists(para => para.Job == job.InstanceId);

    /// <summary>
    /// Without a job Compare is given null, not zero years.
    /// </summary>
    [Description("工作年限")]
    public bool JobTime(Expression expression) => Compare(CurrentJob?.Time, expression);

    [Description("年龄、性别、工作年限")]
    public bool AgeGenderJobTime(Expression age, Gender gender, Expression jobTime) =>
        IsAge(age) && JudgeGender(gender) && JobTime(jobTime);

    [Description("是否军人")]
    public bool IsMilitary(Bool has) => Is(m_Person.Career.HasJob(JobType.Military), has);

    /// <summary>
    /// Asks for the very same rank id; a higher rank in the same branch does not pass.
    /// </summary>
    [Description("当前军衔")]
    public bool CurrentRank(MilitaryRankPara rank) => MilitaryRankEligible(rank, Symbol.Equal);

    [Description("当前军种")]
    public bool CurrentMilitary(MilitaryPara branch) => Branch?.InstanceId == branch.MilitaryInstanceId;

    /// <summary>A rank's id carries its branch in the high bits, so ranks order by branch first.</summary>
    [Description("军衔是否满足")]
    public bool MilitaryRankEligible(MilitaryRankPara rank, Symbol symbol) =>
        symbol is Symbol.MoreThan or Symbol.Equal or Symbol.LessThan
        && Compare(
            m_Person.Career.GetCurrentJob<MilitaryRank>()?.InstanceID,
            new Expression(symbol, rank.MilitaryRankInstanceId)
        );

    /// <summary>
    /// One matching branch is enough, and an empty list gives false.
    /// </summary>
    [Description("是否属于某个军队")]
    public bool BelongsToSomeoneMilitary(List<MilitaryPara> branches) => branches.Exists(CurrentMilitary);

    private JobData? CurrentJob => m_Person.Career.HasJob() ? m_Person.Career.CurrentJob : null;

    /// <summary>
    /// For a military job, Employer holds the id of the branch. The result is null for any other
    /// job, and also when the database is not found.
    /// </summary>
    private Military? Branch =>
        CurrentJob is { JobType: JobType.Military } service
            ? Database.Find<MilitaryDatabase>()?.GetMilitary(service.Employer)
            : null;
}
