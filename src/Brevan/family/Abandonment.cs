namespace Brevan;

/// <summary>Turning out a child, which costs the player Moral.</summary>
public static class Abandonment
{
    public const int MoralCost = 30;

    /// <summary>False, and nothing done, when the child is no longer the player's.</summary>
    public static bool Abandon(UserInfo player, Person child)
    {
        if (!player.Me.Children.Contains(child))
            return false;
        player.UpdateMoral(-MoralCost);
        player.Me.RemoveChild(child);
        return true;
    }
}
