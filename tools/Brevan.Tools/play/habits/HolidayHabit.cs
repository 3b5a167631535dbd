namespace Brevan.Tools;

/// <summary>
/// Takes a holiday every few years when the savings allow, half the time in the car if there is one, and buys the
/// odd lottery ticket.
/// </summary>
internal sealed class HolidayHabit : IHabit
{
    private const int ComfortableSavings = 100_000;
    private const int YearsBetweenTreats = 6;

    public void EachYear(HeadlessGame game)
    {
        if (game.Me.Age < 18 || game.Player.Money < ComfortableSavings)
            return;
        var trips = Database.GetDatabase<VacationDatabase>();
        var trip =
            game.Me.Cars.Count > 0 && game.Random.Next(2) == 0
                ? trips.SelfDrivingTour.Name
                : trips.Vacations[game.Random.Next(trips.Vacations.Count)].Name;
        string[] errand = (game.Me.Age % YearsBetweenTreats) switch
        {
            0 => ["活动", "度假", trip, "准备好了"],
            3 => ["活动", "娱乐", "彩票", "福利彩票", "买一张"],
            _ => [],
        };
        _ = errand.All(game.TryPress);
    }

    public bool Answer(HeadlessGame game) =>
        game.Shows("你的爱人想和你一起去") ? game.TryPress("和爱人一起去") : game.TryPress("出发!");
}
