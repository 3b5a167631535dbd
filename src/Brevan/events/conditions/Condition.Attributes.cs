/*
 * These tests are named by stored content and found through Vocabulary, which indexes the public
 * methods that carry a Description by their method name. Renaming one, or dropping its attribute,
 * therefore cuts off the content that names it, and a second described method of the same name
 * would make the index throw. The simple tests pass one value of the person to Compare, and the
 * combined ones join simple tests with "and".
 */
using System.ComponentModel;

namespace Brevan;

// Attributes, age, gender and money, alone and combined.
public sealed partial class Condition
{
    [Description("心情")]
    public bool IsHappiness(Expression expression) => Compare(m_Person.Happiness, expression);

    [Description("健康")]
    public bool IsHealth(Expression expression) => Compare(m_Person.Health, expression);

    [Description("智商")]
    public bool IsIQ(Expression expression) => Compare(m_Person.Iq, expression);

    [Description("外貌")]
    public bool IsLooks(Expression expression) => Compare(m_Person.Looks, expression);

    [Description("情商")]
    public bool IsEQ(Expression expression) => Compare(m_Person.Eq, expression);

    [Description("道德")]
    public bool IsMoral(Expression expression) => Compare(m_Person.Moral, expression);

    [Description("年龄")]
    public bool IsAge(Expression expression) => Compare(m_Person.Age, expression);

    /// <summary>
    /// Money is read from Player rather than from m_Person, and Compare receives null when there is
    /// no Player.
    /// </summary>
    [Description("金钱")]
    public bool IsMoney(Expression expression) => Compare(Player?.Money, expression);

    [Description("情商与魅力")]
    public bool IsEQAndLooks(Expression eq, Expression look) => IsEQ(eq) && IsLooks(look);

    [Description("情商与健康")]
    public bool IsEQAndHealth(Expression eq, Expression health) => IsEQ(eq) && IsHealth(health);

    [Description("智商与健康")]
    public bool IsIQAndHealth(Expression iq, Expression health) => IsIQ(iq) && IsHealth(health);

    /// <summary>
    /// Takes a plain value instead of an Expression, so it can ask for equality alone.
    /// </summary>
    [Description("性别判断")]
    public bool JudgeGender(Gender gender) => m_Person.Gender == gender;

    /// <summary>
    /// The arguments are matched by position, so their order must stay as content stores it. The
    /// score comes from Player, the other two values from m_Person.
    /// </summary>
    [Description("年龄智商高考分数")]
    public bool AgeIQSocre(Expression age, Expression iq, Expression score) =>
        IsAge(age) && IsIQ(iq) && CollegeEntranceExaminationScore(score);

    [Description("年龄心情")]
    public bool AgeHappiness(Expression age, Expression happiness) => IsAge(age) && IsHappiness(happiness);

    [Description("智商与情商")]
    public bool IsIQAndEQ(Expression iq, Expression eq) => IsIQ(iq) && IsEQ(eq);

    [Description("性别与年龄")]
    public bool GenderAndAge(Gender gender, Expression age) => JudgeGender(gender) && IsAge(age);

    [Description("年龄金钱")]
    public bool AgeAndMoney(Expression age, Expression money) => IsAge(age) && IsMoney(money);

    [Description("性别道德")]
    public bool GenderAndMoral(Gender gender, Expression moral) => JudgeGender(gender) && IsMoral(moral);

    [Description("年领健康")]
    public bool AgeAndHealth(Expression age, Expression health) => IsAge(age) && IsHealth(health);

    [Description("年领道德金钱")]
    public bool AgeMoralMoney(Expression age, Expression moral, Expression money) =>
        IsAge(age) && IsMoral(moral) && IsMoney(money);
}
