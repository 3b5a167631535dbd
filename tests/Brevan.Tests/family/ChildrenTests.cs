/*
 * Covers the player's children from conception to adulthood: pregnancy, adoption, tuition,
 * abandonment, matchmaking, gifts and courses. Some tests call the rules directly, such as
 * Conception.Decide and Tuition.Pay, while others press through the panels as a player would.
 * Tests that need known goods or courses overwrite the loaded database before opening a panel.
 * Expected sums start from FamilyTest's man of 35 with Fortune in the bank.
 */
namespace Brevan.Tests;

public sealed class ChildrenTests() : FamilyTest(SystemLanguage.English)
{
    [Fact]
    public void TheRulesOfTuitionAndAbandonmentNeedNoScreen()
    {
        var child = Me.GiveChild(Gender.Female, 18);
        Me.Moral = 50; // high enough that the whole cost shows, whatever the life drew
        var university = Database.GetDatabase<UniversityDatabase>().Universities[0];
        var (fees, moral, relationship) = (Tuition.Of(university), Me.Moral, child.Relationship);
        // The cast comes before the product, so fees are reckoned as long and can't overflow an
        // int.
        Assert.Equal((long)university.AnnualTuition * university.Years, fees);
        Tuition.Pay(Game.Player, fees);
        Tuition.Refuse(child);
        Assert.True(Abandonment.Abandon(Game.Player, child));
        Assert.False(Abandonment.Abandon(Game.Player, child));
        // Moral falls by one MoralCost, so the second Abandon, which returned false, charged
        // nothing.
        Assert.Equal(
            (Fortune - fees, relationship - Tuition.CostOfRefusing, moral - Abandonment.MoralCost, false),
            (Money, child.Relationship, Me.Moral, Me.Children.Contains(child))
        );
    }

    [Theory]
    [InlineData(Gender.Male, "留下", true, 90)]
    [InlineData(Gender.Female, "留下", true, 90)]
    [InlineData(Gender.Female, "打掉", false, 40)]
    public void APregnancyMustBeDecidedAndMovesThePartner(Gender mine, string answer, bool pregnant, int relationship)
    {
        Me.Gender = mine;
        var partner = Game.GivePartner(Me.ByGender(Appellation.Wife, Appellation.Husband));
        (Me.PregnancyProbability, partner.PregnancyProbability) = (100, 100);

        RelationshipPanel.HaveABaby(partner, active: false);
        Game.Settle();
        // Escape must not dismiss the question: the answer's button has to be there still for the
        // next press.
        Game.Key(Key.Escape);
        Game.Press(answer);

        // ByGender takes the man's value first, so Me is the father if male and the mother
        // otherwise. The father must never come out pregnant, whoever was asked.
        var (father, mother) = Me.ByGender((Me, partner), (partner, Me));
        Assert.Equal(
            (false, pregnant, relationship),
            (father.BeingPregnant, mother.BeingPregnant, partner.Relationship)
        );
    }

    /// <summary>
    /// The partner starts at 50 and gains or loses by the decision, both when the partner is the
    /// mother and when the player is.
    /// </summary>
    [Theory]
    [InlineData(Gender.Female, true, 50 + Conception.KeepingGain)]
    [InlineData(Gender.Male, true, 50 + Conception.KeepingGain)]
    [InlineData(Gender.Male, false, 50 - Conception.EndingLoss)]
    public void TheDecisionMovesThePartnerWhoeverCarriesTheChild(Gender mine, bool keep, int relationship)
    {
        Me.Gender = mine;
        var partner = Game.GivePartner(Me.ByGender(Appellation.Wife, Appellation.Husband));
        partner.Relationship = 50;
        var mother = Me.ByGender(partner, Me);

        Conception.Decide(Me, mother, keep);

        Assert.Equal((keep, relationship), (mother.BeingPregnant, partner.Relationship));
    }

    /// <summary>
    /// Both ends of 30 to 50 are allowed, 29 and 51 are not, and a fitting age of 40 doesn't help
    /// without a home.
    /// </summary>
    [Theory]
    [InlineData(29, 1, false)]
    [InlineData(30, 1, true)]
    [InlineData(50, 1, true)]
    [InlineData(51, 1, false)]
    [InlineData(40, 0, false)]
    public void AdoptionNeedsTheAgeAndAHome(int age, int homes, bool allowed)
    {
        (Me.Age, Me.RealEstates) = (age, [.. Enumerable.Repeat(new RealEstateData(), homes)]);

        Array.ForEach(["关系", "领养", "前去领养"], Game.Press);

        Assert.Equal(allowed, Game.Shows("家庭新成员"));
    }

    [Theory]
    [InlineData("Zhixia")]
    [InlineData("")]
    public void AnAdoptedChildTakesTheFamilyNameAndASoundGivenName(string typed)
    {
        (Me.LastName, Me.RealEstates) = ("Lin", [new()]);
        var wife = Game.GivePartner(Appellation.Wife);
        Array.ForEach(["关系", "领养", "前去领养"], Game.Press);
        var field = Game.Reachable<InputField>()[0];
        // The field opens with a drawn given name, kept here because an adoption with an emptied
        // field falls back on it.
        var drawn = field.Text;

        // One letter over the limit must be refused without adding a child, and the same field
        // must then accept another name.
        field.Text = new string('a', FullName.LongestGivenName + 1);
        Game.Press("领养");
        Assert.Empty(Me.Children);
        Game.Key(Key.Enter);
        field.Text = typed;
        Game.Press("领养");

        var child = Assert.Single(Me.Children);
        Assert.Equal("Lin " + (typed == "" ? drawn : typed), child.Name);
        // An adopted child gets a foster word by gender and the wife as mother, and raises the
        // player's count of children. The wife's own list must hold the child too.
        Assert.Equal(
            (child.ByGender(Appellation.FosterSon, Appellation.FosterDaughter), wife, 1),
            (child.Appellation, child.Mother, Game.Player.Childrens)
        );
        Assert.Equal([child], wife.Children);
    }

    [Fact]
    public void AbandoningAsksFirst()
    {
        var child = Me.GiveChild(Gender.Male, 5);
        Me.Moral = 50;

        Game.Visit(child, "抛弃", "我再想想");
        Assert.Equal([child], Me.Children);
        Game.Press("抛弃");
        Game.Press("确定");

        // The first round ends in second thoughts and changes nothing. The second takes 30 of the
        // 50 moral, so the start is high enough for the whole cost to show.
        Assert.Equal((0, Appellation.Stranger, 20), (Me.Children.Count, child.Appellation, Me.Moral));
        Assert.True(Game.Shows("坏人"));
    }

    [Fact]
    public void OnlyAGrownChildCanBeNaggedIntoLoveAndOutOfIt()
    {
        var child = Me.GiveChild(Gender.Male, 17);
        Game.Visit(child, "催促相亲");
        Assert.True(Game.Shows("孩子还没成年呢，是不是太急了"));

        child.Age = 18;
        // Matchmaking depends on luck, so visits repeat until a lover appears; Until fails the
        // test after 200 tries. The same child was turned away at 17 and qualifies at exactly 18.
        Until(() => child.Lover != null, () => Game.Visit(child, "催促相亲"));
        var partner = child.Lover!;
        Assert.Equal(
            (partner.ByGender(Appellation.SonInLaw, Appellation.DaughterInLaw), true),
            (partner.Appellation, partner.IsAdult)
        );

        Until(() => child.Lover == null, () => Game.Visit(child, "催促分手"));
        Assert.True(partner.IsUnrelated);
    }

    [Fact]
    public void TheShopOffersFiveDifferentGoodsOrAllThatCanBeDrawn()
    {
        var shop = Database.GetDatabase<CommodityDatabase>();
        Assert.Equal(5, shop.Draw(5).Distinct().Count());

        // A probability of 0 takes a good out of the draw. With the first two left, asking for
        // five returns those two once each instead of repeating them or searching on.
        shop.Commodities.Skip(2).ToList().ForEach(good => good.ProbabilityOfOccurrence = 0);
        Assert.Equal([0, 1], shop.Draw(5).Select(good => good.InstanceId).Order());
    }

    /// <summary>
    /// The child starts at 80. A boy of 17 falls under the range and loses 1; 18 and 30 both count
    /// as within it and gain 5; 31 lies above, where 80 + 50 stops at 100. A girl within it gains
    /// 7. A price equal to Fortune can be paid and leaves 0, while one more buys nothing and keeps
    /// the panel open.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, 17, Fortune, 79)]
    [InlineData(Gender.Male, 18, Fortune, 85)]
    [InlineData(Gender.Male, 30, Fortune, 85)]
    [InlineData(Gender.Male, 31, Fortune, 100)]
    [InlineData(Gender.Female, 20, Fortune, 87)]
    [InlineData(Gender.Male, 20, Fortune + 1, 80)]
    public void AGiftWorksByGenderAndAgeIfItCanBePaidFor(Gender gender, int age, int price, int relationship)
    {
        static SendGiftEffect By(int value) => new() { RelationshipValue = value };
        var effect = new CommodityEffect
        {
            Age = new(18, 30),
            Male = new()
            {
                Under = By(-1),
                Among = By(5),
                Above = By(50),
            },
            Female = new() { Among = By(7) },
        };
        // Replaces the whole stock with one good that is certain to appear. Equal ends of the
        // price range fix its price.
        Database.GetDatabase<CommodityDatabase>().Commodities =
        [
            new()
            {
                Name = "Kite",
                ProbabilityOfOccurrence = 100,
                Price = new(price, price),
                CommodityEffect = effect,
            },
        ];
        var child = Me.GiveChild(gender, age);

        Game.Visit(child, "赠送", "Kite", "决定好了");

        var bought = price <= Fortune;
        Assert.Equal(
            (relationship, bought ? 0 : Fortune, !bought),
            (child.Relationship, Money, Panel.Of<GiftPanel>().IsOpen)
        );
        Assert.Equal(bought, Game.Shows($"{child.Name} accepts"));
    }

    [Fact]
    public void CoursesAreChosenByTheChildsAgeAndGenderAndTheParentsMeans()
    {
        ConditionMethod OverAge(int age) => new("IsAge", [new Condition.Expression(Symbol.MoreThan, age)]);
        CustomChild Course(string name, int from, int to, SpecialGender gender, int parentAge = 0) =>
            new()
            {
                Name = name,
                AgeRange = new(from, to),
                Gender = gender,
                ConditionMethods = [OverAge(parentAge)],
            };
        var courses = new CustomChildDatabase
        {
            Database =
            [
                Course("starts at her age", 7, 12, SpecialGender.Neutral),
                Course("ends at her age", 2, 7, SpecialGender.Neutral),
                Course("boys", 6, 8, SpecialGender.Male),
                Course("girls", 6, 8, SpecialGender.Female),
                Course("parent over 30", 6, 8, SpecialGender.Neutral, parentAge: 30),
                Course("parent over 40", 6, 8, SpecialGender.Neutral, parentAge: 40),
            ],
        };

        // The girl is 7 and the parent 35. Courses for 7 to 12 and 2 to 7 both drop out, so a
        // course's age range excludes its two ends, unlike the range of a gift. The boys' course
        // fails on gender, and "over 40" fails on the parent's age.
        Assert.Equal(
            ["girls", "parent over 30"],
            courses.OpenTo(Me.GiveChild(Gender.Female, 7), Me).Select(course => course.Name)
        );
    }

    [Theory]
    [InlineData(100, 60, "passed")]
    [InlineData(0, 50, "failed")]
    public void ACourseIsPaidForWhetherOrNotItHelps(int successRate, int iq, string outcome)
    {
        Database.GetDatabase<CustomChildDatabase>().Database =
        [
            new()
            {
                Name = "Chess",
                AgeRange = new(0, 18),
                Price = new(500, 500),
                SuccessRate = successRate,
                SuccessfulDesc = ["{0} passed"],
                FailureDesc = ["{0} failed"],
                InfluenceHumanProperty = new() { Iq = 10 },
            },
        ];
        var child = Me.GiveChild(Gender.Male, 8);
        child.Iq = 50;

        Game.Visit(child, "培养", "Chess", "决定好了");

        // Rates of 100 and 0 take luck out. The 500 is spent in both rows, but IQ rises from 50 to
        // 60 only on success, and only a failure leaves the panel open.
        Assert.Equal((iq, Fortune - 500, successRate == 0), (child.Iq, Money, Panel.Of<TrainPanel>().IsOpen));
        Assert.True(DiaryHas($"{child.Name} {outcome}"));
    }
}
