/*
 * Looks up countries and their cities by exact name and draws random ones for new persons.
 */
namespace Brevan;

/// <summary>The countries that persons come from.</summary>
public sealed class CountryDataBase
{
    public List<Country> Countries = [];

    public string RandomCountry() => Countries.Pick().Name;

    /// <summary>
    /// An unknown country yields the fallback text; a known one must have a city.
    /// </summary>
    public string RandomCity(string countryName) => GetCountry(countryName)?.Random() ?? L.GetString("未知国家");

    public City? GetCity(string country, string city) => GetCountry(country)?.Cities.Find(entry => entry.Name == city);

    public Country? GetCountry(string name) => Countries.Find(country => country.Name == name);
}
