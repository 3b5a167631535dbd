namespace Brevan.Tools;

/// <summary>Now and then buys a child a present or a course, or looks in on a grown one's household.</summary>
public sealed class ParentingHabit : IHabit
{
    private const int YearsBetween = 4;
    private const int SpareMoney = 250_000;

    public void EachYear(HeadlessGame game)
    {
        if (game.Random.Next(YearsBetween) != 0 || game.Me.LivingChildren() is not { Count: > 0 } children)
            return;
        var child = children[game.Random.Next(children.Count)];
        if (child.Lover != null)
        {
            game.Press("关系");
            game.Press(RelativeRow.DetailName(child));
        }
        else if (game.Player.Money > SpareMoney && child.Age >= 2)
        {
            game.Visit(child, game.Random.Next(2) == 0 ? "赠送" : "培养");
            if (game.TryPress(button => button.Shortcut != Shortcut.Back))
                game.Press("决定好了");
        }
    }
}
