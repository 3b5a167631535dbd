/*
 * Creates the attribute bars and passes the player's values to them. AttributeBars fills m_Bars
 * while the main screen is built, and the update methods look their bar up there, so an update
 * before that fails on a missing key.
 */
namespace Brevan;

// The six attribute bars.
public sealed partial class GameCanvas
{
    private readonly Dictionary<AttributeLook, AttributeBar> m_Bars = [];

    public void UpdateHappinessUI() => UpdateBar(AttributeLook.Happiness);

    public void UpdateHealthUI() => UpdateBar(AttributeLook.Health);

    public void UpdateIQUI() => UpdateBar(AttributeLook.IQ);

    public void UpdateLooksUI() => UpdateBar(AttributeLook.Looks);

    public void UpdateEQUI() => UpdateBar(AttributeLook.EQ);

    public void UpdateMoralUI() => UpdateBar(AttributeLook.Moral);

    /// <summary>Greys the bars of a dead player.</summary>
    public void DeadImage()
    {
        foreach (var bar in m_Bars.Values)
            bar.ShowDead();
    }

    /// <summary>Gives the icons their colours back; the bars get theirs with the next update.</summary>
    public void ResetPropertyBarColor()
    {
        foreach (var bar in m_Bars.Values)
            bar.Revive();
    }

    /// <summary>
    /// The person is passed along with the value, so that after a change of life the bar sees
    /// someone else and jumps to the new value instead of animating a difference.
    /// </summary>
    private void UpdateBar(AttributeLook attribute)
    {
        var me = UserInfo.Instance.Me;
        m_Bars[attribute].Show(me, attribute.Read(me));
    }

    /// <summary>
    /// The lambda both registers a bar and yields it as a child. Select is lazy, so m_Bars is
    /// filled as Children is enumerated.
    /// </summary>
    private Column AttributeBars() =>
        new()
        {
            Name = "Property",
            Padding = new Edges(48, 32, 28, 28),
            Gap = 9,
            Children = AttributeLook.All.Select(attribute => m_Bars[attribute] = new AttributeBar(attribute)),
        };
}
