namespace Brevan;

/// <summary>The base of the activities menu and its sub-menus, whose entries open with age.</summary>
public abstract class ActivityMenu : ListPanel
{
    protected const int Child = 10;
    protected const int Teenager = 14;
    protected const int Adult = 18;

    protected static int Age => UserInfo.Instance.Me.Age;

    /// <summary>An entry that is grey, and says when it opens, until the player is old enough.</summary>
    protected static ListRow Entry(Sprite icon, string title, int fromAge, Action? open) =>
        new(icon, title, open)
        {
            Enabled = Age >= fromAge,
            Note = Age >= fromAge ? null : L.Format("{0}岁开放", fromAge),
        };
}
