namespace Brevan;

/// <summary>Every major. Majors match by their text, so each is written once, here.</summary>
public sealed class MajorDatabase
{
    public List<MajorEntry> Majors = [];
}
