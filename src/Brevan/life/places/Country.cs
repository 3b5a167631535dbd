namespace Brevan;

/// <summary>A country and its cities. Persons refer to both by name.</summary>
public sealed class Country
{
    public Sprite? Icon;
    public string Name = "";
    public List<City> Cities = [];

    /// <summary>The name of one of the cities.</summary>
    public string Random() => Cities[(int)(MT19937.Real2() * Cities.Count)].Name;
}
