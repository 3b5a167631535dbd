namespace Brevan;

/// <summary>A fishing ground, priced by the person, and the species that bite there.</summary>
public sealed class SeaFishingSpot
{
    public string Name = "";
    public int Cost;
    public List<YachtType> AllowYachtTypes = [];
    public List<FishPara> Fish = [];
    public List<Result> Results = [];
}
