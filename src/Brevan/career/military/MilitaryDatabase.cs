namespace Brevan;

/// <summary>The catalogue of the armed services.</summary>
public sealed class MilitaryDatabase
{
    public List<Military> Militarys = [];

    public Military Random() => Militarys.Pick();

    public Military? GetMilitary(string? employer) => Militarys.Find(military => military.Name == employer);
}
