namespace Brevan.Tests;

/// <summary>Cases for a theory that tries every one of some things against every one of others.</summary>
public static class Every
{
    public static TheoryData<string, string> Pair(IEnumerable<string> firsts, IReadOnlyList<string> seconds)
    {
        var cases = new TheoryData<string, string>();
        foreach (var first in firsts)
        foreach (var second in seconds)
            cases.Add(first, second);
        return cases;
    }
}
