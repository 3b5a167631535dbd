namespace Brevan;

/// <summary>A place to go, priced by the person. Its results run on every trip there.</summary>
public class Destination
{
    public string Name = "";
    public int Cost;
    public List<Result> Results = [];
}
