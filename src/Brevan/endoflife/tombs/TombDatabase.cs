namespace Brevan;

/// <summary>The skins of the tomb card. The first is free.</summary>
public sealed class TombDatabase
{
    public List<Tomb> Tombs = [];

    /// <summary>The design of a skin; the first skin's for an id that none has.</summary>
    public TombTemplate GetTemplate(int instanceId) =>
        (Tombs.Find(tomb => tomb.InstanceId == instanceId) ?? Tombs[0]).Template;
}
