namespace Brevan;

/// <summary>A night at a bar: every one risks a drinking habit, and the year's first cheers the player.</summary>
public static class NightOut
{
    public const int MostCheer = 20;
    public const int DrinkingRisk = 1;

    /// <param name="pleasure">From 0 to 1: how good the night was.</param>
    /// <returns>Whether it was the year's first night out.</returns>
    public static bool Spend(UserInfo player, float pleasure)
    {
        player.IncreaseAddictionProbability(L.GetString("酒瘾"), DrinkingRisk);
        if (!player.YearData.IsFirstDoSomething("GoToClub"))
            return false;
        player.UpdateHappiness((int)(pleasure * MostCheer));
        return true;
    }
}
