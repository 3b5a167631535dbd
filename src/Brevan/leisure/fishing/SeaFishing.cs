namespace Brevan;

/// <summary>The fishing trip in the player's own boat.</summary>
public sealed class SeaFishing
{
    public Sprite? Icon;
    public string Name = "";
    public List<YachtType> NotAllowedYachtTypes = [];
    public List<SeaFishingSpot> SeaFishingSpots = [];
}
