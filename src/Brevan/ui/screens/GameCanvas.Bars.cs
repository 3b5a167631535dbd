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

    private void OnPlayerChanged(PlayerChange change)
    {
        if (change == PlayerChange.Life)
            ResetPropertyBarColor();
        else if (change == PlayerChange.Everything)
        {
            foreach (var attribute in m_Bars.Keys)
                UpdateBar(attribute);
        }
        else if (BarOf(change) is { } attribute)
            UpdateBar(attribute);
    }

    private static AttributeLook? BarOf(PlayerChange change) =>
        change switch
        {
            PlayerChange.Happiness => AttributeLook.Happiness,
            PlayerChange.Health => AttributeLook.Health,
            PlayerChange.IQ => AttributeLook.IQ,
            PlayerChange.Looks => AttributeLook.Looks,
            PlayerChange.EQ => AttributeLook.EQ,
            PlayerChange.Moral => AttributeLook.Moral,
            _ => null,
        };

    private void UpdateBar(AttributeLook attribute)
    {
        var me = UserInfo.Instance.Me;
        m_Bars[attribute].Show(me, attribute.Read(me));
    }

    private Column AttributeBars() =>
        new()
        {
            Name = "Property",
            Padding = new Edges(48, 32, 28, 28),
            Gap = 9,
            Children = AttributeLook.All.Select(attribute => m_Bars[attribute] = new AttributeBar(attribute)),
        };
}
