namespace Brevan;

/// <summary>The courses that the player can send a child to.</summary>
public sealed class CustomChildDatabase : SerializedDatabase<CustomChild>
{
    /// <summary>In table order. The conditions test the parent, who pays.</summary>
    public IEnumerable<CustomChild> OpenTo(Person child, Person parent) =>
        Database.Where(course =>
            new Condition(parent).CheckConditions(course.ConditionMethods) && course.Suits(child.Age, child.Gender)
        );
}
