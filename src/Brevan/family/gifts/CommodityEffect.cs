namespace Brevan;

/// <summary>How a present goes down, by the recipient's gender and age.</summary>
public sealed class CommodityEffect
{
    /// <summary>The ages that it is meant for, both ends included.</summary>
    public Vector2Int Age;
    public GenderEffect Male = new();
    public GenderEffect Female = new();

    public SendGiftEffect On(Person recipient)
    {
        var effects = recipient.ByGender(Male, Female);
        return recipient.Age > Age.Y ? effects.Above
            : recipient.Age < Age.X ? effects.Under
            : effects.Among;
    }
}
