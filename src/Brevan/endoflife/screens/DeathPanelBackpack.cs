namespace Brevan;

/// <summary>Holds the one tomb card that exists at a time.</summary>
public sealed class DeathPanelBackpack : SceneSingleton<DeathPanelBackpack>
{
    private DeathPanel? m_DeadPanel;

    public int DeadPanelInstanceId { get; private set; } = -1;

    /// <summary>Shows a record on the card of its own skin.</summary>
    public static void Show(TombInfo info, bool showHistory, bool showDeathPanelSkin) =>
        Instance().DeadPanel(info.DeathPanelInstanceId).ShowDiedPanel(info, showHistory, showDeathPanelSkin);

    /// <summary>The card in a skin; in the first skin for an id that none has.</summary>
    public DeathPanel DeadPanel(int instanceId)
    {
        if (instanceId == DeadPanelInstanceId && m_DeadPanel is not null)
            return m_DeadPanel;
        DestoryCurrentDeathPanel();
        DeadPanelInstanceId = instanceId;
        m_DeadPanel = Panel.Of<DeathPanel>();
        m_DeadPanel.Template = Database.GetDatabase<TombDatabase>().GetTemplate(instanceId);
        return m_DeadPanel;
    }

    public void DestoryCurrentDeathPanel()
    {
        m_DeadPanel?.Element.DestroyNow();
        m_DeadPanel = null;
    }
}
