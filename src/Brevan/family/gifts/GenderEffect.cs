namespace Brevan;

/// <summary>A present's effect on someone too young for it, of the right age, or too old.</summary>
public sealed class GenderEffect
{
    public SendGiftEffect Under = new();
    public SendGiftEffect Among = new();
    public SendGiftEffect Above = new();
}
