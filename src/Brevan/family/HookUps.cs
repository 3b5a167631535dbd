namespace Brevan;

/// <summary>The arithmetic of a one-night stand.</summary>
public static class HookUps
{
    public const int MoralCost = 5;
    private const double ManPaysChance = 0.7;

    /// <summary>The chance of success in percent.</summary>
    public static int Chance(int looks, long money, bool hasCar)
    {
        int charm = looks switch
        {
            < 25 => -20,
            < 45 => -10,
            < 60 => 0,
            < 80 => 10,
            _ => 15,
        };
        int means =
            money <= 0 ? 40
            : hasCar ? 70
            : 50;
        return charm + means;
    }

    /// <summary>Rolls the night against <see cref="Chance"/> for the player's looks, money and car.</summary>
    public static bool DrawSuccess(UserInfo player) =>
        MT19937.Real2() * 100 < Chance(player.Me.Looks, player.Money, player.Me.Cars.Count > 0);

    /// <summary>Draws who pays and the fee, and takes it when the player pays; true then.</summary>
    public static bool PayForRoom(UserInfo player, out int fee)
    {
        bool playerPays = DrawWhetherPlayerPays(player.Me);
        fee = DrawRoomFee();
        if (playerPays)
            player.UpdateMoney(-fee);
        return playerPays;
    }

    /// <summary>Counts the night, gives the year's first its happiness, offers its events and takes the moral cost.</summary>
    public static void Spend(UserInfo player, int satisfaction)
    {
        player.HookTimes++;
        if (player.YearData.IsFirstDoSomething("HookUp"))
            player.UpdateHappiness(Happiness(satisfaction));
        EventTimeline.Instance().RandomForEvent("HookUp");
        player.UpdateMoral(-MoralCost);
    }

    public static bool DrawWhetherPlayerPays(Person me) => MT19937.Real2() < ManPaysChance && me.Gender == Gender.Male;

    public static int DrawRoomFee() => Utility.Random.GetRandom(300, 1500);

    public static int DrawSatisfaction(Person partner) =>
        Math.Max(0, Utility.Random.GetRandom(50, 100) - partner.Looks);

    /// <summary>What the first night of a year adds to the player's happiness.</summary>
    public static int Happiness(int satisfaction) => (100 - satisfaction) / 5;
}
