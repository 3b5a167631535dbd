/*
 * Loads the player's account with long loan names and large sums, then pictures the yearly bill
 * three times. The stages build on one another: the loans of the first are still there when the
 * debt and the fortune are shown. Show opens the bill, takes the picture and closes it again.
 */
namespace Brevan.Tools;

/// <summary>
/// The year's bill at its widest: the longest student loan, loans under the longest names of the markets, and
/// extreme sums.
/// </summary>
internal sealed class BillTour : ITour
{
    private const int MostLoans = 3;

    public void Run(HeadlessGame game, Action<string> shoot)
    {
        game.GrowTo(30);
        var account = game.Me.BankAccount;
        account.UnconditionalLoan(LongestStudentLoan(), 24_000, game.Me);
        // The names arrive longest first, so these three join the student loan for four loans in
        // all.
        foreach (var name in LongestNames().Take(MostLoans))
            account.UnconditionalLoan(name, 24_000, game.Me);
        Show("bill-loans");

        account.Loans[0].Value = 987_654_321_098;
        // UpdateMoney takes a change, not a balance: with 24,000 in hand the change is -286,620,
        // which leaves -262,620.
        game.Player.UpdateMoney(-game.Player.Money - 262_620);
        Show("bill-debt");

        game.Player.UpdateMoney(-game.Player.Money + 9_876_543_210_987);
        Show("bill-fortune");

        void Show(string name)
        {
            GameCanvas.ShowIncomeAndPay();
            game.Settle();
            shoot(name);
            Dialog.CloseAll();
            game.Settle();
        }
    }

    /// <summary>
    /// Names are formatted in the current language before they are compared, so the longest can
    /// differ between languages. Length counts characters, not painted width.
    /// </summary>
    private static string LongestStudentLoan() =>
        Database
            .GetDatabase<UniversityDatabase>()
            .Universities.SelectMany(university =>
                university.Majors.Select(major => L.Format("{0}{1}助学贷款", university.Name, major))
            )
            .MaxBy(name => name.Length)!;

    private static IEnumerable<string> LongestNames()
    {
        IEnumerable<string> names =
        [
            .. Database.GetDatabase<CarDatabase>().Brands.SelectMany(brand => brand.Cars.Select(car => car.Name)),
            .. Database
                .GetDatabase<YachtDatabase>()
                .YachtManufacturers.SelectMany(yard => yard.Yachts.Select(y => y.Name)),
            .. Database
                .GetDatabase<AircraftDatabase>()
                .AircraftFactories.SelectMany(factory => factory.Aircraft.Select(a => a.Name)),
            .. Database
                .GetDatabase<RealEstateDatabase>()
                .RealEstateDeveloperses.SelectMany(developer => developer.RealEstates.Select(home => home.Name)),
        ];
        // The sort is stable, so names of equal length stay in the order cars, yachts, aircraft,
        // homes.
        return names.OrderByDescending(name => name.Length);
    }
}
