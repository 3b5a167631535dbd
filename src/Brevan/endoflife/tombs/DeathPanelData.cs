namespace Brevan;

/// <summary>Which tomb skins are owned and which is selected. It outlives lives and is saved on its own.</summary>
public sealed class DeathPanelData : Singleton<DeathPanelData>
{
    public const string RecordName = "DeathPanelData";
    public const int FreeSkin = 0;

    public int CurrentInstanceId;

    /// <summary>In the order of unlocking. The free skin is never stored.</summary>
    public List<int>? AlreadyHave;

    private DeathPanelData() { }

    public static void Load(DeathPanelData? instance)
    {
        if (instance is not null)
            mInstance = instance;
    }

    public bool Contains(int instanceId) => instanceId == FreeSkin || (AlreadyHave ??= []).Contains(instanceId);

    public void Receive(int instanceId)
    {
        if (!Contains(instanceId))
            AlreadyHave!.Add(instanceId);
    }
}
