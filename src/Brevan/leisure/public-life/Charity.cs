namespace Brevan;

/// <summary>Giving and the charity film: each is Moral once a year, and a donation is money every time.</summary>
public static class Charity
{
    public const string DonationKey = "Donation";
    public const int MoralFromFilm = 10;

    /// <summary>Only a player with an income, and the money, may give.</summary>
    public static bool CanGive(UserInfo player, long cost) =>
        player.Me.Career.AnnualIncome() != 0 && player.Money >= cost;

    public static void Give(UserInfo player, DonationTier tier, long cost)
    {
        if (player.YearData.IsFirstDoSomething(DonationKey))
            player.UpdateMoral(Utility.Random.GetRandomInclusive(tier.LeastMoral, tier.MostMoral));
        player.TotalDonation += cost;
        player.UpdateMoney(-cost);
    }

    public static void WatchFilm(UserInfo player)
    {
        if (player.YearData.IsFirstDoSomething("WatchingCharityMovies"))
            player.UpdateMoral(MoralFromFilm);
    }
}
