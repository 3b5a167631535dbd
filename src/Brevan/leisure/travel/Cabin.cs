namespace Brevan;

/// <summary>A class of travel, priced by the person.</summary>
public sealed class Cabin
{
    public string Name = "";
    public int Cost;
}
