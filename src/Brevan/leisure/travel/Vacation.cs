namespace Brevan;

/// <summary>A package holiday: a way of travelling, its classes and where it goes.</summary>
public sealed class Vacation
{
    public Sprite? Icon;
    public string Name = "";
    public List<Cabin> Cabins = [];
    public List<Destination> Destinations = [];
}
