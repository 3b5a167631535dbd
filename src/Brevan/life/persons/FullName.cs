namespace Brevan;

/// <summary>Joins a surname and a given name the way their script wants: 林知夏, but Lin Zhixia.</summary>
public static class FullName
{
    public const int LongestGivenName = 20;

    private const char FirstIdeograph = '\u2E80';

    /// <summary>The names decide, not the language, since the player can type either script in any language.</summary>
    public static string Join(string? surname, string? givenName) =>
        surname is [.., < FirstIdeograph and not ' '] && givenName is [not ' ', ..]
            ? $"{surname} {givenName}"
            : surname + givenName;
}
