/*
 * Exercises romance from the odds of a declaration to the divorce, on two levels. Some tests call
 * the rules directly (Courtship, HookUps, Engagement, Wedding), others press captions or call the
 * panels as the game would. A test usually arranges Me and a partner from Game.GivePartner, acts,
 * and compares tuples of appellation, relationship and money. Random results are met with
 * inclusive ranges, or with Until, which repeats a step until its condition holds.
 */
namespace Brevan.Tests;

public sealed class LoveTests : FamilyTest
{
    /// <summary>
    /// Between the first two rows only the man's age changes, from 25 to 45, and the chance falls
    /// from 80 to 60.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, 25, 75, true, Gender.Female, 80)]
    [InlineData(Gender.Male, 45, 75, true, Gender.Female, 60)]
    [InlineData(Gender.Male, 40, 69, false, Gender.Male, 50)]
    [InlineData(Gender.Female, 35, 59, false, Gender.Male, 50)]
    [InlineData(Gender.Female, 29, 60, true, Gender.Male, 80)]
    public void TheOddsOfADeclaration(Gender gender, int age, int looks, bool carAndHome, Gender other, int chance)
    {
        var me = new Person
        {
            Gender = gender,
            Age = age,
            Looks = looks,
        };
        // One default car and one default home are handed over together, so the rows test owning
        // both and cannot tell the effect of one from the other.
        if (carAndHome)
            (me.Cars, me.RealEstates) = ([new()], [new()]);

        Assert.Equal(chance, Courtship.AcceptanceChance(me, new Person { Gender = other }));
    }

    /// <summary>
    /// Looks of 50 and 85 come back unchanged as the chance, while looks of 10 with a car and no
    /// money are lifted to 20.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true, 20)]
    [InlineData(50, 1, false, 50)]
    [InlineData(85, 1, true, 85)]
    public void TheOddsOfAHookUp(int looks, long money, bool hasCar, int chance) =>
        Assert.Equal(chance, HookUps.Chance(looks, money, hasCar));

    [Theory]
    [InlineData(Gender.Female)]
    [InlineData(Gender.Male)]
    public void OnlyAManPaysForTheRoomAndHePaysTheFeeDrawn(Gender gender)
    {
        Me.Gender = gender;
        int paidNights = 0;
        // Twenty nights give the random refusal room to vary: one paid night is enough for a man,
        // while a single one fails the case for a woman.
        for (int night = 0; night < 20; night++)
        {
            long before = Money;
            bool paid = HookUps.PayForRoom(Game.Player, out int fee);
            // The fee is checked before looking at who paid, so it has to be drawn from 300 to
            // 1,499 even on a night when nothing is charged.
            Assert.InRange(fee, 300, 1499);
            Assert.Equal(paid ? before - fee : before, Money);
            paidNights += paid ? 1 : 0;
        }
        Assert.Equal(gender == Gender.Male, paidNights > 0);
    }

    [Fact]
    public void AYesMakesAFianceeAndCallingItOffAGirlfriendAgain()
    {
        var partner = Game.GivePartner(Appellation.GirlFriend);
        (Me.Happiness, partner.Relationship) = (50, 60);

        // Accepting fills the relationship from 60 to the maximum, but adds only 0 to 9 happiness
        // to the 50 set above.
        Engagement.Accept(Game.Player, partner);
        Assert.Equal((Appellation.Fiancée, Person.MaxAttribute), (partner.Appellation, partner.Relationship));
        Assert.InRange(Me.Happiness, 50, 59);

        // The gain was random, so the loss after calling off is measured from the happiness
        // reached here and not from 50.
        int cheered = Me.Happiness;
        Engagement.CallOff(Game.Player, partner);
        Assert.Equal(
            (Appellation.GirlFriend, Engagement.CalledOffRelationship),
            (partner.Appellation, partner.Relationship)
        );
        Assert.InRange(Me.Happiness, cheered - 9, cheered);
    }

    [Fact]
    public void FromABlindDateToAWeddingAndADivorce()
    {
        Game.Press("关系");
        // The blind date and the declaration are repeated as a pair because a declaration can be
        // refused; the loop ends once Me.Lover is set.
        Until(() => Me.Lover != null, () => Array.ForEach(["相亲", "表白"], Game.Press));
        var partner = Me.Lover!;
        Assert.Equal(
            (Appellation.GirlFriend, Appellation.Me, Me, 1),
            (partner.Appellation, Me.Appellation, partner.Lover, Game.Player.Lovers)
        );
        Assert.True(DiaryHas("我在亲戚的安排下"));

        // A proposal can be turned down too, so it is made again until the appellation changes.
        Until(() => partner.Appellation == Appellation.Fiancée, () => Game.Visit(partner, "求婚"));
        Assert.Equal(100, partner.Relationship);
        Game.Dismiss();

        // The last destination belongs to another package holiday than the first.
        var honeymoon = Database.GetDatabase<VacationDatabase>().Vacations[^1].Destinations[^1];
        // Leaving the plan with "x" must close it without a wedding; the plan is then opened
        // afresh to go through with it.
        Game.Visit(partner, "计划婚礼", "x");
        Assert.False(Dialog.IsOpen);
        Game.Visit(partner, "计划婚礼");
        var lists = Game.Reachable<Dropdown>();
        // Entry 1 is the venue behind the 350,000 expected below. The last entry of the other list
        // has to be the honeymoon picked above, since its cost is part of the same sum.
        lists[0].Choose(1);
        lists[1].Choose(lists[1].Options.Count - 1);
        Game.Press("准备好了");
        Game.Press("出发吧");
        Assert.Equal(
            (Appellation.Wife, true, Fortune - 350_000 - honeymoon.Cost),
            (partner.Appellation, Game.Player.WhetherMarried, Money)
        );
        Game.Dismiss();

        Game.Visit(partner, "回顾婚礼", "x");
        Game.Visit(partner, "离婚", "确定");
        // Escape is pressed between the two confirmations, and the final one must still be there
        // to press afterwards.
        Game.Key(Key.Escape);
        Game.Press("确定离婚");
        Assert.Equal((null, Appellation.Stranger), (Me.Lover, partner.Appellation));
        Assert.False(Game.Shows(partner.Name));
    }

    /// <summary>
    /// The cost must stay below the money held: a price equal to the whole fortune is refused and
    /// nothing is taken, while one less goes through and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(Fortune, Appellation.Fiancée, Fortune)]
    [InlineData(Fortune - 1, Appellation.Wife, 1)]
    public void AWeddingMustLeaveSomethingOver(int cost, Appellation afterwards, long left)
    {
        var partner = Game.GivePartner(Appellation.Fiancée);

        RelationshipPanel.LetDoit("礼堂", new Destination(), cost);

        Assert.Equal((afterwards, left), (partner.Appellation, Money));
    }

    [Fact]
    public void AWeddingCostsItsVenueAndHoneymoonAndMakesAWife()
    {
        var partner = Game.GivePartner(Appellation.Fiancée);
        // Venue 1 costs 350,000, and the honeymoon's 8,000 brings the sum to 358,000.
        int cost = Wedding.Cost(new Destination { Cost = 8_000 }, 1);
        Assert.Equal(358_000, cost);
        Assert.False(Wedding.Affordable(Game.Player, (int)Fortune));

        Wedding.Hold(Game.Player, partner, cost);

        Assert.Equal(
            (Appellation.Wife, true, Fortune - cost),
            (partner.Appellation, Game.Player.WhetherMarried, Money)
        );
    }

    [Fact]
    public void LookingBackCheersOrSaddensByUpToEleven()
    {
        Me.Happiness = 50;
        for (int year = 0; year < 10; year++)
        {
            int before = Me.Happiness;
            bool fond = Wedding.Recall(Game.Player);
            // The returned flag has to agree with the direction of the change. Zero is accepted on
            // both sides, so a year in which happiness does not move still passes.
            Assert.InRange(Me.Happiness - before, fond ? 0 : -11, fond ? 11 : 0);
        }
    }

    [Fact]
    public void SomeoneSpokenForCannotAcceptAnotherUntilTheyHaveBrokenUp()
    {
        var partner = Game.GivePartner(Appellation.Fiancée);
        var admirer = new Person(Gender.Female, 30, null, null);
        // Runs twice, once while the fiancée stands in the way and once after the parting. Open
        // dialogs are dismissed first and the new one is left to settle, so that the press reaches
        // the admirer's answer.
        void Accept()
        {
            Game.Dismiss();
            LovePanel.ShowDateDialog(admirer, null, null, PayCourtTo.Passive);
            Game.Settle();
            Game.Press("接受");
        }

        Accept();
        // Lovers is still 0 because a partner from GivePartner is not counted, and the admirer who
        // was turned away must not be counted either.
        Assert.Equal((partner, 0), (Me.Lover, Game.Player.Lovers));
        Game.Dismiss();
        // Breaking up takes two steps: calling off the engagement only leads back to girlfriend at
        // 50, and 分手 then makes her a stranger and frees Me for the admirer.
        Game.Visit(partner, "取消订婚");
        Assert.Equal((Appellation.GirlFriend, 50), (partner.Appellation, partner.Relationship));
        Game.Dismiss();
        Game.Visit(partner, "分手", "确定");
        Accept();
        Assert.Equal((admirer, Appellation.Stranger), (Me.Lover, partner.Appellation));
    }

    /// <summary>
    /// Each row makes one of the two a minor, so the check has to look at both ages.
    /// </summary>
    [Theory]
    [InlineData(17, 30)]
    [InlineData(30, 17)]
    public void NothingRomanticInvolvesAMinor(int myAge, int theirAge)
    {
        var other = Game.GivePartner(Appellation.GirlFriend);
        (Me.Age, other.Age, Me.PregnancyProbability, other.PregnancyProbability) = (myAge, theirAge, 100, 100);
        // Counted after the partner is given, so a diary line written by any of the calls below
        // would show up as a difference.
        var lines = Game.Player.Records.Count;

        // The entry points are called directly, without the buttons that normally lead to them, so
        // each has to refuse by itself. Pregnancy chances of 100 and a wedding cost of 1 rule out
        // bad luck or poverty as the reason.
        LovePanel.ShowDateDialog(other, null, null, PayCourtTo.Passive);
        LovePanel.ShowHookUpDialog(other, null, null);
        LovePanel.ShowHookUpResult(other);
        RelationshipPanel.ProposeMarriage(other);
        RelationshipPanel.PlanWeeding();
        RelationshipPanel.LetDoit("礼堂", new Destination(), 1);
        RelationshipPanel.HaveABaby(other, active: true);
        RelationshipPanel.ShowPregnancyDialog(other);

        Assert.Equal(
            (false, lines, Appellation.GirlFriend),
            (Dialog.IsOpen, Game.Player.Records.Count, other.Appellation)
        );
        Game.Visit(other, "生孩子");
        Assert.True(Game.Shows("双方必须都大于18岁才能进行"));
    }

    [Fact]
    public void EveryHookUpCostsMoralsButOnlyTheYearsFirstCheersUp()
    {
        var stranger = new Person(Gender.Female, 30, null, null) { Looks = 100 };
        (Me.Happiness, Me.Moral) = (10, 50);
        // A story of the morning after would have effects of its own.
        Game.Player.TriggeredEvent.AddRange(Database.GetForest("HookUp")?.Trees.Select(tree => tree.Identity) ?? []);

        // The loop stops on the counter and not after a fixed number of calls. The two hook-ups
        // together take 10 morals, from 50 to 40, while happiness rises by 20 from the first
        // alone.
        Until(() => Game.Player.HookTimes == 2, () => LovePanel.ShowHookUpResult(stranger));

        Assert.Equal((30, 40), (Me.Happiness, Me.Moral));
    }
}
