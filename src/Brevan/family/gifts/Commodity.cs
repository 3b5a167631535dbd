namespace Brevan;

/// <summary>Something that can be given as a present.</summary>
public sealed class Commodity
{
    public Sprite? Icon;

    [RowId]
    public int InstanceId;
    public string Name = "";

    /// <summary>The chance in percent of being taken each time its turn comes in the shop's draw.</summary>
    public int ProbabilityOfOccurrence;

    /// <summary>The upper bound is excluded.</summary>
    public Vector2Int Price;
    public CommodityEffect CommodityEffect = new();

    /// <summary>Hands it over, and returns what the recipient makes of it.</summary>
    public string GiveTo(Person recipient)
    {
        var effect = CommodityEffect.On(recipient);
        recipient.ModifyRelationship(effect.RelationshipValue);
        string reply = effect.Reply.Count > 0 ? effect.Reply.Pick() : L.GetString("{0}收下了你的礼物");
        return Utility.Text.Format(reply, recipient.Name);
    }
}
