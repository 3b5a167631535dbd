/*
 * Covers dealings with relatives: the order of their list, the options each one offers, moving
 * between households, and passing on money, time and respect to the dead. Screen tests go through
 * Game.Visit, which opens a person and presses the captions that follow; rule tests call
 * FamilyMoney and Outings directly. Notices address the player as 你 while the diary says 我, so
 * several tests check both wordings. Pocket money and outings are tried twice, as the second try
 * in a year must bring nothing.
 */
namespace Brevan.Tests;

public sealed class RelativesTests : FamilyTest
{
    [Fact]
    public void TheListRunsFromParentsToChildren()
    {
        var siblings = Me.Father!.Children.Except([Me]);
        var late = Game.GivePartner(Appellation.Wife);
        var child = Me.GiveChild(Gender.Male, 5);
        // The wife dies before the girlfriend is given, so the list has to hold both, the dead
        // partner ahead of the present one.
        late.Dead("意外");
        var girlfriend = Game.GivePartner(Appellation.GirlFriend);

        Assert.Equal([Me.Father, Me.Mother!, late, girlfriend, .. siblings, child], RelationshipPanel.Relatives(Me));
    }

    /// <summary>
    /// The options are compared as one string, so their order counts as well. Ages 2 and 3 are the
    /// two sides of a limit at which 要抱抱 gives way to 要零花钱 and 陪伴; for a sister, 一起玩 arrives
    /// between 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(Appellation.Mother, 2, "给钱 赠送 要抱抱")]
    [InlineData(Appellation.Mother, 3, "给钱 赠送 要零花钱 陪伴")]
    [InlineData(Appellation.Sister, 3, "给钱 赠送")]
    [InlineData(Appellation.Sister, 4, "给钱 赠送 一起玩")]
    [InlineData(Appellation.GirlFriend, 30, "给钱 赠送 分手 陪伴 生孩子 求婚")]
    [InlineData(Appellation.Fiancée, 30, "给钱 赠送 计划婚礼 陪伴 生孩子 取消订婚")]
    [InlineData(Appellation.Wife, 30, "给钱 赠送 回顾婚礼 陪伴 生孩子 离婚")]
    [InlineData(Appellation.FosterDaughter, 50, "给钱 赠送 陪伴 培养 催促相亲 抛弃")]
    [InlineData(Appellation.Granddaughter, 70, "给钱 赠送")]
    public void WhatCanBeDoneDependsOnKinshipAndAge(Appellation kin, int myAge, string options)
    {
        Me.Age = myAge;
        // The relative is 25 in every row, so differences between rows of the same kinship come
        // from the player's age alone.
        RelationshipPanel.ShowDialog(new Person(Gender.Female, 25, null, null) { Appellation = kin });
        Game.Settle();

        Assert.Equal(options, Options);
        Game.Key(Key.Escape);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void HouseholdsLeadOnToEachOtherAndBack()
    {
        var son = Me.GiveChild(Gender.Male, 20);
        var grandson = son.GiveChild(Gender.Male, 1);
        // The scrapped pet is there to be left out: only the living one may appear in the son's
        // household.
        son.Pets.AddRange([new PetData { Name = "活猫" }, new PetData { Name = "故猫", Scrapped = true }]);

        Game.Press("关系");
        Game.Press(RelativeRow.DetailName(son));
        Assert.Equal((true, false), (Game.Shows("活猫"), Game.Shows("故猫")));
        Game.Press(RelativeRow.DetailName(grandson));
        Assert.True(Game.Shows($"{grandson.Name} (孙子)"));
        // Each Escape goes back one household, from grandson to son and then to the relationship
        // panel, which must be the only panel left open.
        Game.Key(Key.Escape);
        Assert.True(Game.Shows("活猫"));
        Game.Key(Key.Escape);
        Assert.IsType<RelationshipPanel>(Assert.Single(Panel.OpenPanels));
    }

    /// <summary>
    /// The currency sign and the comma are accepted. 16,777,217 is the first whole number a float
    /// cannot hold, so rounding on the way would show. One more than the riches is cut down to all
    /// of them. Twenty nines overflow a long and count as a wrong amount, like a negative or a
    /// written-out number, and nothing is given.
    /// </summary>
    [Theory]
    [InlineData("¥1,500", 1_500, "你给了你妈妈")]
    [InlineData("16777217", 16_777_217, "你给了你妈妈")]
    [InlineData("900000001", 900_000_001, "你给了你妈妈")]
    [InlineData("900000002", 900_000_001, "你给了你妈妈")]
    [InlineData("99999999999999999999", 0, "当前输入金额不正确")]
    [InlineData("-5", 0, "当前输入金额不正确")]
    [InlineData("一百", 0, "当前输入金额不正确")]
    public void TheTypedAmountIsTheAmountGiven(string typed, long given, string notice)
    {
        const long Riches = 900_000_001;
        var mother = Me.Mother!;
        (Me.BankAccount.Money, mother.BankAccount.Money, mother.Relationship) = (Riches, 0, 50);

        // The same caption is pressed twice: here it opens the form, and after the typing it hands
        // over the money.
        Game.Visit(mother, "给钱");
        Game.Type(typed);
        Game.Press("给钱");

        Assert.Equal((Riches - given, given, 50), (Money, mother.BankAccount.Money, mother.Relationship));
        Assert.True(Game.Shows(notice));
    }

    [Fact]
    public void TheEndOfTheSliderGivesEverything()
    {
        // This balance is beyond what a double can hold exactly, so a balance multiplied by the
        // slider's fraction would miss by a few; the far end has to give the balance itself.
        Me.BankAccount.Money = 123_456_789_012_345_679;
        Game.Visit(Me.Mother!, "给钱");
        Game.Reachable<Slider>()[0].DragTo(1);
        Game.Press("给钱");

        Assert.Equal(0, Money);
    }

    [Fact]
    public void PocketMoneyComesOnceAYear()
    {
        Me.Father!.Career.SetJob(JobType.Normal, 0, "", 2_000_000);

        Game.Visit(Me.Father, "要零花钱");
        Assert.True(Game.Shows("你爸给了你"));
        // Kept before the second request, which must leave the money exactly here and only add a
        // refusal to the diary.
        var after = Money;
        Game.Dismiss();
        Game.Visit(Me.Father, "要零花钱");

        // 270 and 900 stand to each other as 30 to 100, the same two ends the next test passes to
        // PocketMoney.
        Assert.InRange(after - Fortune, 270, 900);
        Assert.Equal(after, Money);
        Assert.True(DiaryHas("我爸没有给我钱"));
    }

    [Fact]
    public void MoneyPassesBetweenThePlayerAndRelativesThroughTheRules()
    {
        var mother = Me.Mother!;
        var (hers, age) = (mother.BankAccount.Money, Me.Age);
        FamilyMoney.Give(Game.Player, mother, 400);
        Assert.Equal((Fortune - 400, hers + 400), (Money, mother.BankAccount.Money));

        var pocket = FamilyMoney.TakePocketMoney(Game.Player, mother);
        // The amount is random, so it is held between the results for 30 and 100 at the mother's
        // economic level and the player's age.
        Assert.InRange(
            pocket,
            FamilyMoney.PocketMoney(30, mother.EconomicLevel, age),
            FamilyMoney.PocketMoney(100, mother.EconomicLevel, age)
        );
        Assert.Equal(Fortune - 400 + pocket, Money);
    }

    [Fact]
    public void AnOutingIsTakenOnceAYearAndBringsARelativeCloser()
    {
        var mother = Me.Mother!;
        mother.Relationship = 50;
        Assert.True(Outings.Take(mother));
        Assert.False(Outings.Take(mother));
        // Take only reports whether this year's outing is still free, and Bond gives the gain
        // without asking again. BondBound is exclusive, hence the 1 taken off below.
        Outings.Bond(mother);
        Assert.InRange(mother.Relationship, 50 + Outings.LeastBond, 50 + Outings.BondBound - 1);
    }

    [Fact]
    public void AnOutingSuitsThePlayerAndHappensOnceAYear()
    {
        var ways = Database.GetDatabase<TextDatabase>().WayOfAccompanys;
        ways.Clear();
        ways.Add(new() { Content = "无条件" });
        ways.Add(new() { Content = "很年轻", When = new("IsAge", [new Condition.Expression(Symbol.LessThan, 20)]) });
        // The mother is 18, yet her visit yields the quiet day and not the line about being young,
        // so her age is not what the condition looks at. Once the player's own age is set to 20,
        // the father's outing brings that line out.
        var (mother, father) = (Me.Mother!, Me.Father!);
        (mother.Age, mother.Relationship, father.Relationship) = (18, 50, 50);

        Game.Visit(mother, "陪伴");
        Assert.True(Game.Shows("你和你的妈妈度过了平静的一天"));
        Assert.InRange(mother.Relationship, 55, 59);
        Game.Dismiss();
        // The option is gone for the mother only; the father can still be taken out in the same
        // year.
        Game.Visit(mother);
        Assert.DoesNotContain("陪伴", Options);

        Me.Age = 20;
        RelationshipPanel.SpendTimeWithPerson(father);
        Assert.True(DiaryHas("我和我的爸爸很年轻"));
    }

    [Fact]
    public void AGraveVisitIsWrittenInTheFirstPerson()
    {
        Database.GetDatabase<TextDatabase>().SweepingTheGrave = ["你看望了你的{0}{1}"];
        // The first name itself contains 你. Turning the finished sentence into the first person by
        // replacing that character throughout would spoil the name, and the diary check would
        // catch it.
        var father = Me.Father!;
        (father.LifeStatus, father.FirstName) = (LifeStatus.Death, "你好");

        Game.Visit(father);
        Assert.Equal("扫墓", Options);
        Game.Press("扫墓");

        Assert.True(Game.Shows($"你看望了你的爸爸{father.Name}"));
        Assert.True(DiaryHas($"我看望了我的爸爸{father.Name}"));
    }
}
