/*
 * Answers yes-or-no questions about the partner, sexuality and pregnancy of m_Person. Tests that
 * go through LivingLover treat a dead partner as no partner, while those that read m_Person.Lover
 * directly still count one. Numbers taken from the partner reach Compare as null when there is no
 * partner, so such a test fails whatever the comparison.
 */
using System.ComponentModel;

namespace Brevan;

// The partner and pregnancy.
public sealed partial class Condition
{
    /// <summary>A partner who has died and is still recorded fails both ways.</summary>
    [Description("有无男女朋友")]
    public bool HasLover(Bool has) => has == Bool.True ? LivingLover is not null : m_Person.Lover is null;

    /// <summary>
    /// HasLover decides the last part, so a person whose partner has died fails here with either
    /// value of has.
    /// </summary>
    [Description("年龄、性别、有无男女朋友")]
    public bool AgeGenderLover(Expression age, Gender gender, Bool has) =>
        IsAge(age) && JudgeGender(gender) && HasLover(has);

    [Description("年龄、性别、魅力、有无男女朋友")]
    public bool AgeGenderLooksLover(Expression age, Gender gender, Expression looks, Bool has) =>
        AgeGenderLover(age, gender, has) && IsLooks(looks);

    [Description("爱人年龄")]
    public bool LoversAge(Expression age) => Compare(m_Person.Lover?.Age, age);

    [Description("年龄、性别、爱人年龄")]
    public bool AgeGenderLoverAge(Expression age, Gender gender, Expression loverAge) =>
        IsAge(age) && JudgeGender(gender) && LoversAge(loverAge);

    /// <summary>
    /// Pairs the stage asked for with the living partner's title. A husband passes Married but not
    /// Wedding, which wants a fiancé or fiancée; with no living partner the title is null and no
    /// pair matches.
    /// </summary>
    [Description("有无伴侣及关系")]
    public bool RelationShipJudge(LoveAppellation appellation) =>
        (appellation, LivingLover?.Appellation)
            is
                (LoveAppellation.Friend, Appellation.BoyFriend or Appellation.GirlFriend)
                or
                (LoveAppellation.Wedding, Appellation.Fiancé or Appellation.Fiancée)
                or
                (LoveAppellation.Married, Appellation.Husband or Appellation.Wife);

    [Description("爱人性别")]
    public bool LoverGender(Gender gender) => LivingLover?.Gender == gender;

    [Description("爱人关系")]
    public bool LoverRelationShip(Expression relationship) => Compare(m_Person.Lover?.Relationship, relationship);

    [Description("爱人薪水")]
    public bool LoverSalary(Expression salary) => Compare(m_Person.Lover?.Career.AnnualIncome(), salary);

    /// <summary>
    /// Judges the gender against the person's own sexuality, without looking at a partner; a
    /// Sexuality outside the three listed accepts nobody.
    /// </summary>
    [Description("约会对象性别")]
    public bool DatingGender(Gender gender) =>
        m_Person.Sexuality switch
        {
            Sexuality.Heterosexual => gender != m_Person.Gender,
            Sexuality.Homosexual => gender == m_Person.Gender,
            Sexuality.Bisexual => true,
            _ => false,
        };

    /// <summary>
    /// False without a partner, since null equals no sexuality.
    /// </summary>
    [Description("与爱人性取向是否相同")]
    public bool TheSameAsTheLoverSexuality() => m_Person.Lover?.Sexuality == m_Person.Sexuality;

    /// <summary>Also true of someone without a partner.</summary>
    [Description("爱人是否是异性")]
    public bool IsLoverAHeterosexual() => m_Person.Lover?.Gender != m_Person.Gender;

    [Description("是否怀孕")]
    public bool IsPregnant() => m_Person.BeingPregnant;

    [Description("怀孕概率")]
    public bool PregnancyProbability(Expression e) => Compare(m_Person.PregnancyProbability, e);

    private Person? LivingLover => m_Person.Lover is { IsDead: false } lover ? lover : null;
}
