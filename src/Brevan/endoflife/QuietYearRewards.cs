namespace Brevan;

/// <summary>The small rewards of a quiet year that an advert pays for: a film, and the relief fund.</summary>
public static class QuietYearRewards
{
    public const int CinemaHappiness = 30;

    /// <summary>Relief is drawn from the least up to, not including, the ceiling.</summary>
    public const int LeastRelief = 20_000;
    public const int ReliefCeiling = 30_000;

    public static void WatchFilm(UserInfo player) => player.UpdateHappiness(CinemaHappiness);

    /// <summary>Draws the relief, pays it and tells how much it was.</summary>
    public static int ReceiveRelief(UserInfo player)
    {
        var relief = Utility.Random.GetRandom(LeastRelief, ReliefCeiling);
        player.UpdateMoney(relief);
        return relief;
    }
}
