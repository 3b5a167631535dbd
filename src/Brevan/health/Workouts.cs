namespace Brevan;

/// <summary>
/// The gym, the library, the yoga studio and the cinema. Each visit is paid for, but only the year's first does the
/// player good.
/// </summary>
public static class Workouts
{
    public const int GymFee = 21;
    public const int YogaFee = 100;

    /// <summary>A first visit's gain in each attribute that it raises: from the least up to, not including, the bound.</summary>
    private const int LeastGain = 2;
    private const int GainBound = 5;

    private const int LeastFilmJoy = 15;
    private const int FilmJoyBound = 30;

    /// <summary>False, and nothing paid, when the player cannot afford the fee.</summary>
    public static bool Pay(UserInfo player, int fee)
    {
        if (player.Money < fee)
            return false;
        player.UpdateMoney(-fee);
        return true;
    }

    /// <summary>Each of these tells whether it was the year's first visit, which alone gives its gains.</summary>
    public static bool Gym(UserInfo player) =>
        FirstVisit(player, "GoToGym", player.UpdateHealth, player.UpdateHappiness);

    public static bool Library(UserInfo player) => FirstVisit(player, "GoToLib", player.UpdateIQ);

    public static bool Yoga(UserInfo player) => FirstVisit(player, "GoToYogaGym", player.UpdateHealth);

    public static void Film(UserInfo player)
    {
        if (player.YearData.IsFirstDoSomething("WatchMovie"))
            player.UpdateHappiness(Host.Current.Random.Next(LeastFilmJoy, FilmJoyBound));
    }

    private static bool FirstVisit(UserInfo player, string yearKey, params Action<int>[] gains)
    {
        if (!player.YearData.IsFirstDoSomething(yearKey))
            return false;
        foreach (var gain in gains)
            gain(Host.Current.Random.Next(LeastGain, GainBound));
        return true;
    }
}
