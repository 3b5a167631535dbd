namespace Brevan;

/// <summary>The prices, odds and prizes of the scratch card and the welfare lottery.</summary>
public static class Lottery
{
    public const int CardPrice = 10;
    public const int TicketPrice = 5;
    public const int CardsInPrint = 200_000;
    public const int TopPrize = 5_000_000;

    private const int TicketsPerWinner = 10_000;
    private const int JackpotDraw = 30;
    private const float LeastJackpot = 20_000_000;
    private const float JackpotSpread = 80_000_000;

    /// <summary>The same all year.</summary>
    public static int Jackpot => (int)(LeastJackpot + Utility.RandomSequence.GetValue(JackpotDraw) * JackpotSpread);

    private static (int Weight, RewardDetail Prize)[] Prizes =>
        [
            (1, new(L.GetString("特等奖"), TopPrize)),
            (10, new(L.GetString("一等奖"), 100_000)),
            (100, new(L.GetString("二等奖"), 10_000)),
            (1_000, new(L.GetString("三等奖"), 1_000)),
            (10_000, new(L.GetString("四等奖"), 100)),
            (40_000, new(L.GetString("安慰奖"), 10)),
        ];

    /// <summary>The winning cards, the best first.</summary>
    public static IEnumerable<RewardDetail> CardPrizes => Prizes.Select(row => row.Prize);

    /// <param name="card">From 0 up to <see cref="CardsInPrint"/>.</param>
    public static RewardDetail PrizeOf(int card)
    {
        foreach (var (weight, prize) in Prizes)
        {
            if ((card -= weight) < 0)
                return prize;
        }
        return new(L.GetString("谢谢参与"), 0);
    }

    /// <param name="draw">From 0 up to 1.</param>
    public static bool WinsJackpot(int ticketCount, double draw) => draw * TicketsPerWinner < ticketCount;

    /// <summary>Counts the paid tickets and pays the jackpot if <paramref name="draw"/> wins it; tells whether it did.</summary>
    public static bool DrawTickets(UserInfo player, int ticketCount, int jackpot, double draw)
    {
        player.LotteryPurchaseNumber += ticketCount;
        if (!WinsJackpot(ticketCount, draw))
            return false;
        player.LotteryFirstPrize = true;
        player.UpdateMoney(jackpot);
        return true;
    }

    /// <summary>Pays what a scratched card has won.</summary>
    public static void PayOut(UserInfo player, RewardDetail prize) => player.UpdateMoney(prize.Money);
}
