namespace Brevan.Tools;

/// <summary>Takes a package holiday every few years when the savings allow, and buys the odd lottery ticket.</summary>
internal sealed class HolidayHabit : IHabit
{
    private const int ComfortableSavings = 100_000;
    private const int YearsBetweenTreats = 6;

    public void EachYear(HeadlessGame game)
    {
        if (game.Me.Age < 18 || game.Player.Money < ComfortableSavings)
            return;
        var holidays = Database.GetDatabase<VacationDatabase>().Vacations;
        string[] errand = (game.Me.Age % YearsBetweenTreats) switch
        {
            0 => ["活动", "度假", holidays[game.Random.Next(holidays.Count)].Name, "准备好了"],
            3 => ["活动", "娱乐", "彩票", "福利彩票", "买一张"],
            _ => [],
        };
        _ = errand.All(game.TryPress);
    }

    public bool Answer(HeadlessGame game) =>
        game.Shows("你的爱人想和你一起去") ? game.TryPress("和爱人一起去") : game.TryPress("出发!");
}
