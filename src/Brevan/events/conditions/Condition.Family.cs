/*
 * Tests about parents go through the Parents helper, which turns a ParentOption into an array
 * whose entries may be null. Tests about grandchildren search all of PersonCollection, and those
 * about one child take that child as an argument. The choice between Any and All decides what a
 * question about both parents means.
 */
using System.ComponentModel;

namespace Brevan;

// Children, parents and the player's descendants. The dead count unless a test asks for the living.
public sealed partial class Condition
{
    [Description("年龄有无子女")]
    public bool AgeAndChild(Expression age, Bool has) => IsAge(age) && HasChild(has);

    [Description("有无子女")]
    public bool HasChild(Bool has) => Is(m_Person.Children.Count > 0, has);

    [Description("年龄、性别、有无子女")]
    public bool AgeGenderChild(Expression age, Gender gender, Bool has) =>
        IsAge(age) && JudgeGender(gender) && HasChild(has);

    /// <summary>
    /// Reads the count kept by Player, whereas HasChild looks at the person's own Children list.
    /// </summary>
    [Description("子女数")]
    public bool ChildrensCount(Expression expression) => Compare(Player?.Childrens, expression);

    /// <summary>
    /// Content leaves the first argument null, and Function&lt;T&gt; fills it with the child that
    /// DrawByCircumstance picked. Without such a child Compare receives null.
    /// </summary>
    [UserData, Description("子女年龄")]
    public bool ChildAge(Person? child, Expression age) => Compare(child?.Age, age);

    [UserData, Description("子女关系")]
    public bool ChildRelationship(Person? child, Expression relationship) => Compare(child?.Relationship, relationship);

    [UserData, Description("子女经济条件")]
    public bool ChildSalary(Person? child, Expression salary) => Compare(child?.Career.AnnualIncome(), salary);

    /// <summary>Either parent will do.</summary>
    [Description("父母与自己的关系")]
    public bool IsParentRelationship(Expression e) =>
        Parents(ParentOption.Parent).Any(parent => Compare(parent?.Relationship, e));

    /// <summary>
    /// Both must be alive when both are asked about. With one alive and one dead, neither this test
    /// nor IsParentPassedAway holds, and a null parent fails both.
    /// </summary>
    [Description("父母是否健在")]
    public bool IsParentStillAlive(ParentOption option) => Parents(option).All(parent => parent is { IsDead: false });

    /// <summary>The savings of a living parent; of the two, either will do.</summary>
    [Description("父母经济水平")]
    public bool IsParentEconomicLevel(ParentOption option, Expression money) =>
        Parents(option).Any(parent => parent is { IsDead: false } && Compare(parent.BankAccount.Money, money));

    [Description("父母是否过世")]
    public bool IsParentPassedAway(ParentOption option) => Parents(option).All(parent => parent is { IsDead: true });

    [Description("是否有孙子")]
    public bool HasGrandson(Bool whether) => Is(Everyone.Any(RelationshipMap.IsGrandChild), whether);

    [Description("是否有曾孙")]
    public bool HasGreatGrandson(Bool whether) => Is(Everyone.Any(RelationshipMap.IsGreateGrandChild), whether);

    [Description("孙子数")]
    public bool GrandsonCount(Expression e) => Compare(Everyone.Count(RelationshipMap.IsGrandChild), e);

    private static IEnumerable<Person> Everyone => PersonCollection.Instance.Persons.Values;

    /// <summary>
    /// An option outside the three yields one null entry rather than an empty array, because All
    /// holds on an empty array and would make both the living and the dead test true.
    /// </summary>
    private Person?[] Parents(ParentOption option) =>
        option switch
        {
            ParentOption.Father => [m_Person.Father],
            ParentOption.Mother => [m_Person.Mother],
            ParentOption.Parent => [m_Person.Father, m_Person.Mother],
            _ => [null],
        };
}
