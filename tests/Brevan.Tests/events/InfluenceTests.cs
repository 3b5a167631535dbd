/*
 * Runs results, the part of a story that changes a life, and checks what they leave behind. They
 * are written in the stories' notation and handed to Run, which carries out several in one text
 * from left to right, so a later one can build on an earlier. Chance is kept out by probabilities
 * of 0 or 100 and by ranges with equal ends, or covered by drawing many times.
 */
namespace Brevan.Tests;

public sealed class InfluenceTests : StoryTest
{
    [Fact]
    public void RangesOfAttributesIncludeTheirUpperEndAndRangesOfMoneyDoNot()
    {
        // Distinct outcomes only. Both values are reset before each draw, so happiness can end at
        // 49 or 50, and sixty draws make it all but certain that both turn up. Money ends at 7 in
        // each, as the 8 is excluded.
        HashSet<(int Happiness, long Money)> drawn = [];
        for (var draw = 0; draw < 60; draw++)
        {
            (Me.Happiness, Me.BankAccount.Money) = (50, 0);
            Run("InfluenceRandomHappiness: -1..0, InfluenceMoneyInRange: 7..8");
            drawn.Add((Me.Happiness, Player.Money));
        }
        Assert.Equal([(49, 7), (50, 7)], drawn.Order());
    }

    [Fact]
    public void ClosenessNamesTheMotherFirstAndHasNoBounds()
    {
        Run("InfluenceParentRelationship: [10, -130], InfluenceLoverRelationship: 5, InfluenceChildRelationship: 5");
        // Both parents start at 100, so 10 and -130 give 110 and -30: closeness is capped neither
        // at 100 nor at 0. The result for a lover has to pass quietly though there is none.
        Assert.Equal((110, -30), (Me.Mother!.Relationship, Me.Father!.Relationship));
    }

    [Fact]
    public void AChanceOfNoneNeverHoldsAndOneOfAHundredAlways()
    {
        Run("GetSick: [flu, 0], GetSick: [asthma, 100], GetSick: [asthma, 100], CureSick: [asthma, 0]");
        // Asthma was given twice at full chance but is listed once, the flu did not come, and a
        // cure with chance 0 changed nothing.
        Assert.Equal("哮喘", Assert.Single(Me.Sicks).Name);
        Run("CureSick: [asthma, 100]");
        Assert.Empty(Me.Sicks);
    }

    /// <summary>
    /// A single person under 18, on either side, stops it; 18 is old enough for both.
    /// </summary>
    [Theory]
    [InlineData(17, 30, false)]
    [InlineData(30, 17, false)]
    [InlineData(18, 18, true)]
    public void LoveTakesTwoAdults(int myAge, int otherAge, bool happens)
    {
        Me.Age = myAge;
        string[] withADialog =
        [
            $"ShowPayCourtToSomeoneDialog: [Passive, Male, {otherAge}, T, t]",
            $"ShowPayCourtToClassmateDialog: [Positive, Male, {otherAge}, T, t]",
            $"ShowHookUpSomeoneDialog: [Male, {otherAge}..{otherAge}, T, t]",
            "Pregnant: True",
        ];
        GivePartner(Appellation.GirlFriend, otherAge);
        foreach (var result in withADialog)
        {
            Run(result);
            // The result is part of the compared pair only so that a failure names the one that
            // went wrong.
            Assert.Equal((result, happens), (result, Dialog.IsOpen));
            Dialog.CloseAll();
            Game.Settle();
        }
        Run("ProposeMarriage");
        // In the rows with a minor these results do nothing and raise no error, so the
        // relationship stays as it was.
        Assert.Equal(happens, Holds("RelationShipJudge: Wedding"));
        Run("GetMarried");
        Assert.Equal(happens, Holds("RelationShipJudge: Married"));
        Assert.Equal(happens, Player.WhetherMarried);
    }

    [Theory]
    [InlineData(Gender.Female, false, "True", "你怀孕了")]
    [InlineData(Gender.Male, false, "True", "怀孕了，要把孩子生下来吗")]
    [InlineData(Gender.Male, false, "False", "再加把劲")]
    [InlineData(Gender.Male, true, "True", "你们暂时不能生出孩子")]
    public void APregnancyIsTheWomansAndNeedsBothSexes(Gender gender, bool sameSex, string conceives, string shown)
    {
        Me.Gender = gender;
        var partner = GivePartner(Appellation.Wife, sameSex: sameSex);
        Run($"Pregnant: {conceives}");
        Game.Settle();
        Assert.True(Game.Shows(shown));
        // Only the rows that end in a pregnancy offer this button. The woman carries the child:
        // the heir if female, otherwise the partner.
        if (Game.TryPress("留下"))
            Assert.Equal((gender == Gender.Female, gender == Gender.Male), (Me.BeingPregnant, partner.BeingPregnant));
    }

    [Fact]
    public void AnAdoptedChildBelongsToBothPartnersAndStaysInTheFamily()
    {
        var partner = GivePartner(Me.Gender == Gender.Male ? Appellation.Wife : Appellation.Husband);
        Run("AdoptionSomeone");
        // A year passes before the check, so the child must still be there afterwards, and the
        // expected ages include that year.
        Timeline.GrowUp();
        var child = Assert.Single(Me.Children);
        Assert.Equal([child], partner.Children);
        Assert.InRange(child.Age, 1, 4);
    }

    [Fact]
    public void RecaptureDoublesTheSentenceEscapedFrom()
    {
        Run("GoToPrison: [5, [盗窃, theft]], AddOrRefucePrisonYears: -1, EscapePirsonSuccess");
        Assert.Equal((LifeStatus.Unemployed, true), (Me.LifeStatus, Player.isEscape));
        Run("EnterPirson");
        // The sentence of 5 years less 1 leaves 4 at the escape, and recapture doubles that to 8.
        // The record below still names the 5 years first given.
        Assert.Equal((LifeStatus.Prison, 8, false), (Me.LifeStatus, Player.PrisinYears, Player.isEscape));
        Assert.Contains("我因盗窃入狱5年", Player.Records);
    }

    [Fact]
    public void GiftsCostNothingAndAForcedSaleFetchesCataloguePricesOrElseThePresentValue()
    {
        Run("GetCar: homeward-sunday, GetRealEstate: walk-up");
        Assert.True(Holds("HaveSomeCar: homeward-sunday, HaveSomeRealEstate: walk-up, IsMoney: 0"));
        // The list price has to be read before the line below overwrites it.
        var listPrice = Me.Cars[0].Price;
        var (low, high) = Database
            .GetDatabase<RealEstateDatabase>()
            .FindRealEstate(Me.RealEstates[0].InstanceId)!
            .PriceRange;
        // With both present values at 1, the proceeds show whether the catalogue was used.
        Me.Cars[0].Price = Me.RealEstates[0].Price = 1;
        // This car is not in the catalogue, so it fetches its own value, which is too large for an
        // int.
        Me.Cars.Add(new CarData("discontinued", -1, 9_000_000_000, CarModel.SUV));

        Run("SellAllCarsAndhouse");
        // What remains after the two cars is the house, whose price is drawn from its catalogue
        // range.
        Assert.InRange(Player.Money - listPrice - 9_000_000_000, low, high);
        Assert.True(Holds("HasCar: False, HouseNumber: 0"));
    }

    [Fact]
    public void NewsStartsAStockOnATrendByKeyOrWrittenOut()
    {
        var stock = Player.StockMarketDetail["扑满银行"];
        // A step other than 0, so that the next check shows the new trend starting from its
        // beginning.
        stock.CurrentStockTrendIndex = 2;
        Run("StockNextTrendScene: [piggy-bank, rally]");
        Assert.Equal(("连续大涨", 0), (stock.CurrentStockTrend!.Name, stock.CurrentStockTrendIndex));

        // A trend can be written out in place of a key. With 5..5 the change is exactly 5 percent,
        // so one refresh gives 0.05.
        Run("StockNextTrend: [piggy-bank, { RiseAndFallRange: [5..5], RemaingStockChangeRange: [50..50] }]");
        stock.Refesh();
        Assert.Equal(0.05f, stock.LastPercentError, 1e-6);
    }

    /// <summary>
    /// Happiness stands at 50, which ..50 still includes and ..49 does not. The chance is 100, so
    /// only the threshold decides, and even then the heir is asked and not yet dead.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void DespairOnlyAsksAndOnlyWhenHappinessIsLowEnough(int threshold, bool asks)
    {
        Run($"Suicide: [..{threshold}, 100]");
        Assert.Equal((asks, false), (Dialog.IsOpen, Me.IsDead));
    }
}
