namespace Brevan;

public sealed partial class Person
{
    /// <summary>The living sons, then the living daughters.</summary>
    public List<Person> LivingChildren() => [.. Children.Where(child => !child.IsDead)];

    /// <summary>Whom a player may live on as: each living child, followed by that child's living children.</summary>
    public List<Person> Successors() =>
        [.. LivingChildren().SelectMany(child => child.LivingChildren().Prepend(child))];
}
