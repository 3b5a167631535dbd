/*
 * Draws surnames and given names from three lists and joins them with FullName.Join, which decides
 * whether a space goes between. The full-name methods build on the single-name ones, and
 * GetRandomName first picks male or female at even odds.
 */
namespace Brevan;

/// <summary>The surnames and given names that new persons draw from.</summary>
public sealed class NameDatabase
{
    public List<string> LastName = [];
    public List<string> MaleFirstName = [];
    public List<string> FemaleFirstName = [];

    public string GetRandomLastName() => LastName.Pick();

    public string GetRandomMaleFirstName() => MaleFirstName.Pick();

    public string GetRandomFemaleFirstName() => FemaleFirstName.Pick();

    public string GetRandomMaleName() => FullName.Join(GetRandomLastName(), GetRandomMaleFirstName());

    public string GetRandomFemaleName() => FullName.Join(GetRandomLastName(), GetRandomFemaleFirstName());

    public string GetRandomName() => MT19937.Real2() < 0.5 ? GetRandomMaleName() : GetRandomFemaleName();
}
