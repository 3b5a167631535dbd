/*
 * Tests the lottery both through its panel, by pressing buttons and scratching foil, and directly
 * on the Lottery rules with a chosen card or draw. The constructor opens the lottery menu, so a
 * panel test starts by pressing the game it wants. Results are read from the player's money and
 * purchase count, and from the foil itself.
 */
namespace Brevan.Tests;

// In English, because an addiction is found by its translated name.
public sealed class LotteryTests : LeisureTest
{
    public LotteryTests()
        : base(SystemLanguage.English)
    {
        Game.Player.YearData.IsFirstDoSomething("Lottery");
        Press("娱乐", "彩票");
    }

    /// <summary>
    /// The counts add up to 200,000 cards. The list is compared in order, so the highest prize must
    /// also turn up first, at card 0.
    /// </summary>
    [Fact]
    public void ThePrintRunHoldsEachPrizeInItsNumber() =>
        Assert.Equal(
            [(5_000_000, 1), (100_000, 10), (10_000, 100), (1_000, 1_000), (100, 10_000), (10, 40_000), (0, 148_889)],
            Enumerable
                .Range(0, Lottery.CardsInPrint)
                .CountBy(card => Lottery.PrizeOf(card).Money)
                .Select(count => (count.Key, count.Value))
        );

    [Fact]
    public void ACardPaysOnceAndOnlyWhenItsMiddleIsClear()
    {
        Press("刮刮卡", "买一张");
        // Deals again until the losing text is gone, so the card to scratch has a prize. The
        // number of deals varies, which is why the balance is worked out from the purchase count
        // at 10 a card.
        while (Game.Shows("谢谢参与"))
            Panel.Of<LotteryPanel>().Again();
        var paid = Savings - 10 * Game.Player.LotteryPurchaseNumber;

        // Scratch takes heights as fractions of the foil. These three strokes leave too much of
        // the middle covered; the two at 0.33 and 0.67 finish it, and further strokes must not pay
        // again.
        Game.Scratch(0.12f, 0.88f, 0.5f);
        Assert.Equal(paid, Money);
        Assert.False(Game.Shows("再来一张"));

        Game.Scratch(0.33f, 0.67f);
        var won = Money - paid;
        AssertShows($"You win ¥{won:N0}!");
        Game.Scratch(0.25f, 0.75f);
        Assert.Equal(paid + won, Money);

        Press("再来一张", Back);
        Assert.Equal(paid + won - 10, Money);
        var (addiction, chance) = Assert.Single(Game.Player.YearData.AddictionProbabilityDictionary);
        // The chance is 5 although at least two cards were bought, so it does not grow with each
        // card.
        Assert.Equal((addiction, 5), (Database.GetDatabase<SickDatabase>().GetAddiction(addiction)?.Name, chance));
    }

    /// <summary>
    /// Ten tickets win on a draw below 0.001, so 0.001 itself loses. DrawTickets adds the prize but
    /// takes no price: a losing draw leaves the savings whole.
    /// </summary>
    [Theory]
    [InlineData(0.0005, true)]
    [InlineData(0.001, false)]
    public void TenTicketsWinTheJackpotOnceInAThousandDraws(double draw, bool wins)
    {
        Assert.Equal(wins, Lottery.DrawTickets(Game.Player, 10, 30_000_000, draw));
        Assert.Equal(
            (10, wins, Savings + (wins ? 30_000_000 : 0)),
            (Game.Player.LotteryPurchaseNumber, Game.Player.LotteryFirstPrize, Money)
        );
        Lottery.PayOut(Game.Player, Lottery.PrizeOf(0));
        Assert.Equal(Savings + (wins ? 30_000_000 : 0) + Lottery.TopPrize, Money);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void OnlyTheTopPrizeIsReportedAndAsSoonAsItIsDealt(int card, int reports)
    {
        Press("刮刮卡", "买一张");
        // Searches for a seed whose first draw is the wanted card. The search uses up that draw,
        // so the seed found is set once more before the deal.
        Utility.Random.SetSeed(
            Enumerable
                .Range(0, int.MaxValue)
                .First(seed =>
                {
                    Utility.Random.SetSeed(seed);
                    return Utility.Random.GetRandom(Lottery.CardsInPrint) == card;
                })
        );
        Panel.Of<LotteryPanel>().Again();
        Assert.Equal(reports, Game.Http.Sent.Count(request => request.StartsWith("/lottery ")));
    }

    [Fact]
    public void AStrokeIsUnbrokenAndIsNotJoinedToTheLast()
    {
        Press("刮刮卡", "买一张");
        Game.Scratch(0.2f, 0.8f);
        var foil = Game.Reachable<EraserTexture>().Single();
        var (width, height) = ((int)foil.Width!, (int)foil.Height!);
        // A fifth of the height lies on the 0.2 stroke. Half the height lies between the two
        // strokes and would be clear if they were joined.
        Assert.All(Enumerable.Range(width / 4, width / 2), x => Assert.True(foil.IsClear(x, height / 5)));
        Assert.All(Enumerable.Range(0, width), x => Assert.False(foil.IsClear(x, height / 2)));
    }

    [Fact]
    public void EachStrokeShowsOnTheNextFrame()
    {
        Press("刮刮卡", "买一张");
        var foil = Game.Reachable<EraserTexture>().Single().StageBounds;
        var (x, y) = ((int)foil.Center.X, (int)(foil.Y + foil.Height * 0.3f));
        SkiaSharp.SKColor Seen()
        {
            using var screen = SkiaSharp.SKBitmap.Decode(HeadlessGame.Painter.Screenshot(Game.Stage));
            return screen.GetPixel(x, y);
        }

        var covered = Seen();
        // Two equal shots show that the picture is steady, so a later difference comes from the
        // stroke.
        Assert.Equal(covered, Seen());
        Game.Scratch(0.3f);
        Assert.NotEqual(covered, Seen());

        Panel.Of<LotteryPanel>().Again();
        Game.Settle();
        Assert.Equal(covered, Seen());
    }

    [Theory]
    [InlineData("刮刮卡", "买一张", 9, 9, 0)]
    [InlineData("刮刮卡", "买一张", 10, 0, 1)]
    [InlineData("福利彩票", "给我来十张！", 49, 49, 0)]
    [InlineData("福利彩票", "给我来十张！", 50, 0, 10)]
    public void OnlyWhatIsPaidForIsCounted(string game, string order, long money, long left, int bought)
    {
        Money = money;
        Press(game, order);
        Assert.Equal((left, bought), (Money, Game.Player.LotteryPurchaseNumber));
    }

    [Fact]
    public void BuyingEveryTicketWinsTheJackpot()
    {
        // At 5 a ticket this costs 50,000, and 10,000 tickets at one chance in 10,000 each make
        // the win certain.
        LotteryPanel.LotteryNow(10_000, 30_000_000);
        Assert.Equal((Savings - 50_000 + 30_000_000, true), (Money, Game.Player.LotteryFirstPrize));
    }
}
