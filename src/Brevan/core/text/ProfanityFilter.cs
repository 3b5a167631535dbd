namespace Brevan;

/// <summary>Screens the names that the player types.</summary>
public static class ProfanityFilter
{
    public static bool HasBadWord(string? text) =>
        !string.IsNullOrEmpty(text)
        && Host.Current.Assets.Load<ProfanityList>("Config/Profanity")?.Matches(text) == true;
}
