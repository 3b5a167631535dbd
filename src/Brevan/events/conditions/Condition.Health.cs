/*
 * Content refers to a sickness or addiction through a parameter object, whose Find gives the entry
 * that supplies the name to look for on the person. The combined tests build on HasSick and
 * HasAdditation. Severity is not read from the person's own record but looked up in SickDatabase
 * by name.
 */
using System.ComponentModel;

namespace Brevan;

// Sicknesses and addictions.
public sealed partial class Condition
{
    [Description("有无疾病")]
    public bool HasSick(SickPara sick) => sick.Find() is { } found && m_Person.HasSick(found.Name);

    /// <summary>
    /// Also true when the sickness itself cannot be found, since HasSick is then false.
    /// </summary>
    [Description("没有疾病")]
    public bool HasntSick(SickPara sick) => !HasSick(sick);

    [Description("年龄心情疾病")]
    public bool AgeHappinessSick(Expression age, Expression happiness, SickPara sick) =>
        AgeHappiness(age, happiness) && HasSick(sick);

    [Description("是否有瘾")]
    public bool HasAdditation(AddictionPara addiction) =>
        addiction.Find() is { } found && m_Person.HasAddiction(found.Name);

    [Description("年龄性别成瘾")]
    public bool AgeGenderAddication(Expression age, Gender gender, AddictionPara addiction) =>
        IsAge(age) && JudgeGender(gender) && HasAdditation(addiction);

    [Description("年龄、成瘾")]
    public bool AgeAddication(Expression age, AddictionPara addiction) => IsAge(age) && HasAdditation(addiction);

    [Description("年龄、是否有车、是否成瘾")]
    public bool AgeCarAddiction(Expression age, Bool has, AddictionPara addiction) =>
        IsAge(age) && HasCar(has) && HasAdditation(addiction);

    [Description("正患有重病")]
    public bool SufferingFromSeriousIllness(Bool whether) => Is(m_Person.Sicks.Exists(IsSerious), whether);

    /// <summary>The reverse of its name, as content expects: True holds for a player who was never ill.</summary>
    [Description("曾得过重病")]
    public bool HaveHadASeriousIllness(Bool whether) => Is(!Player?.HaveHadASeriousIllness, whether);

    [Description("没有疾病和瘾")]
    public bool NoSicksNoAddictions() => m_Person.Sicks.Count == 0 && m_Person.Addictions.Count == 0;

    /// <summary>
    /// A sickness or database that is not found gives a null severity, which matches neither value
    /// and so counts as not serious.
    /// </summary>
    private static bool IsSerious(SickData sick) =>
        Database.Find<SickDatabase>()?.GetSick(sick.Name)?.Severity is Severity.重大疾病 or Severity.绝症;
}
