namespace Brevan;

/// <summary>One reaction to a present.</summary>
public sealed class SendGiftEffect
{
    public int RelationshipValue;

    /// <summary>Texts to draw from, with the recipient's name for {0}. May be empty.</summary>
    public List<string> Reply = [];
}
