/*
 * Looks a university up by its id, giving null for a null or unknown one, or picks one at random.
 */
namespace Brevan;

/// <summary>The catalogue of universities.</summary>
public sealed class UniversityDatabase
{
    public List<University> Universities = [];

    public University? GetUniversity(int? instanceId) =>
        Universities.Find(university => university.InstanceID == instanceId);

    public University Random() => Universities.Pick();
}
