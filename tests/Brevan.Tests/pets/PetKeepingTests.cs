/*
 * Plays through keeping a pet as the player would: buying, naming, feeding, playing, selling,
 * giving away, mourning and training. Most tests put pets, money and ages in place directly, walk
 * the menus with Go, then compare the player's money, the pets' figures and the last line of the
 * history. Go returns to the main screen before it presses anything, so each walk starts from the
 * same place whatever the last one left open. Two tests call PetCare without any screen, to pin
 * down what a treatment, a sale and an abandonment change.
 */
namespace Brevan.Tests;

public sealed class PetKeepingTests : PetOwner
{
    [Fact]
    public void TheStoreTakesTheLabelledPriceAndAsksUntilTheNameWillDo()
    {
        var offer = Game.OpenPetOffer("corgi");
        // One yuan short of the price, the purchase must fail and leave no pet.
        SetMoney(offer.Price - 1);
        Press("购买");
        Assert.Empty(Me.Pets);
        Game.Key(Key.Enter);

        SetMoney(offer.Price);
        Press(PetStoreDetailPanel.Caption(offer), "购买");
        // Eleven characters are one too many and none is too few. After each refusal the same
        // field must still be open, since the next turn of the loop types into it; the ten
        // characters entered afterwards are the longest name tried that passes.
        foreach (var (name, refusal) in new[] { ("", "名称不能为空"), (new string('旺', 11), "该名字太长") })
        {
            Game.Reachable<InputField>()[0].Text = name;
            Press("决定好了");
            AssertShows(refusal);
            Game.Key(Key.Enter);
        }
        Name(new string('旺', 10));

        var pet = Assert.Single(Me.Pets);
        Assert.Equal((0, offer.Age, offer.Gender, 10), (Player.Money, pet.Age, pet.Gender, pet.NickName.Length));
        AssertLastHistory("我买了一只柯基");
    }

    [Fact]
    public void APetThatWasPaidForButNotNamedIsStillThereAfterARestart()
    {
        var offer = Game.OpenPetOffer("corgi");
        Press("购买");
        Game.Restart();
        // The restart comes before any name was chosen, so the pet must already be stored with a
        // nickname from its category's list, and the price must already be paid.
        Assert.Contains(Assert.Single(Me.Pets).NickName, offer.Category.PetNickName);
        Assert.Equal(Savings - offer.Price, Player.Money);
    }

    [Fact]
    public void APetFromAStoryIsNamedByThePlayer()
    {
        Influence.GiveAPet(new PetPara(0, 0), new(1, 1), SpecialGender.Neutral);
        Game.Settle();
        Name("阿福");
        var pet = Assert.Single(Me.Pets);
        PetPanel.ChangePetName(pet);
        Game.Settle();
        // The eleven characters are refused, so the pet keeps the name it had.
        Name(new string('福', 11));
        Assert.Equal("阿福", pet.NickName);
    }

    /// <summary>
    /// Two of the three cats are alive, and feeding them costs 1200 together. At 23 it is free even
    /// with a debt of 500; at 24 exactly 1200 is enough, and with 1199 neither cat is fed.
    /// </summary>
    [Theory]
    [InlineData(23, -500, 0, true)]
    [InlineData(24, 1200, 1200, true)]
    [InlineData(24, 1199, 0, false)]
    public void FoodIsFreeForTheYoungAndIsPutOutOnceAYear(int age, long money, long paid, bool fed)
    {
        PetData[] cats = [Game.GivePet("orange-cat"), Game.GivePet("orange-cat"), Game.GivePet("orange-cat")];
        (cats[2].Scrapped, Me.Age) = (true, age);
        SetMoney(money);
        Go("关系", "宠物", "放置食物", "喂养");
        Assert.Equal(money - paid, Player.Money);
        Assert.Equal(fed ? [90, 90, 80] : [80, 80, 80], cats.Select(cat => cat.Health));

        // A second visit finds the food already put out only if the first one succeeded; a refusal
        // for lack of money does not use up the year.
        Go("关系", "宠物", "放置食物");
        Assert.Equal(fed, Game.Shows("你今年已经放置过食物了"));
    }

    [Fact]
    public void PlayWorksAfterAChangeOfLanguageAndLeavesTheNameWhole()
    {
        var cat = Game.GivePet("orange-cat", "迷你");
        // The type is stored as an English word while the game runs in Chinese, as it would be
        // after a change of language.
        cat.Type = "Cat";
        Go("关系", "宠物", Row(cat), "玩耍");
        Assert.InRange(cat.Relationship, 4, 10);
        AssertLastHistory("迷你");
        // The name itself contains 你. With the name taken out, no 你 may be left in the record, so
        // the wording must be turned to the first person without touching the name.
        Assert.DoesNotContain("你", Player.Records[^1].Replace("迷你", ""));
    }

    [Fact]
    public void NeitherAFishNorASterilisedPetIsOfferedSterilisation()
    {
        var cat = Game.GivePet("orange-cat");
        Go("关系", "宠物", Row(cat), "绝育");
        Assert.True(cat.IsSterilization);
        foreach (var pet in new[] { cat, Game.GivePet("koi") })
        {
            Go("关系", "宠物", Row(pet));
            Assert.False(Game.TryPress("绝育"));
        }
    }

    [Fact]
    public void ASaleNeedsTheAgePaysByHealthAndHappensOnce()
    {
        var cat = Game.GivePet("orange-cat");
        (cat.Age, cat.Price, cat.Health) = (0, 1001, 57);
        Go("关系", "宠物", Row(cat), "售卖");
        AssertShows("它还太小，没人买");

        cat.Age = 1;
        Go();
        // Both sales are asked for before the game settles, so two dialogs are confirmed for one
        // cat. The money may be paid once only: 780 for a price of 1001 at health 57.
        PetPanel.SellPet(cat);
        PetPanel.SellPet(cat);
        Game.Settle();
        Press("决定好了", "决定好了");
        Assert.Empty(Me.Pets);
        Assert.Equal(Savings + 780, Player.Money);
    }

    [Fact]
    public void OnlyAPetThatDiedHasAGrave()
    {
        var (given, abandoned, dead) = (Game.GivePet("pug"), Game.GivePet("husky"), Game.GivePet("shiba", "迷你"));
        (dead.Scrapped, Me.Moral) = (true, 50);
        var mother = Me.Mother!;
        Go("关系", "宠物", Row(given), "赠送", $"{mother.Name} ({mother.LocAppellation})", "确定");
        Assert.Contains(given, mother.Pets);
        // The first 抛弃 is backed out of with 我再想想 and must cost nothing; the second is confirmed
        // and takes Moral from 50 to 40.
        Go("关系", "宠物", Row(abandoned), "抛弃", "我再想想", "抛弃", "确定");
        Assert.Equal(40, Me.Moral);
        Assert.Equal([dead], Me.Pets);

        Go("关系", "宠物");
        Assert.False(Game.Shows(Row(dead)));
        Press("逝去的宠物", Row(dead), "扫墓");
        AssertLastHistory("迷你");
        Assert.StartsWith("我", Player.Records[^1]);
    }

    [Fact]
    public void GroomingIsForLivingPetsAndTrainingForHorses()
    {
        // A dead pet does not count as one to groom, so the player is told that there is none.
        Game.GivePet("pug").Scrapped = true;
        var horse = Game.GivePet("arabian");
        Go("活动", "宠物", "宠物美容");
        AssertShows("你当前还没有宠物");

        var workouts = PetCare.Treatments(horse);
        var camp = workouts.MaxBy(item => item.Energy)!;
        (horse.Energy, horse.Happiness, Me.Happiness) = (190, 50, 50);
        SetMoney(camp.Cost);
        // The money covers one camp exactly, so the second attempt must be refused and change
        // nothing. The horse's energy starts at 190 and stops at 200.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Go("活动", "宠物", "马匹训练", Row(horse));
            Game.Reachable<Dropdown>()[0].Choose(workouts.IndexOf(camp));
            Press("选好了");
        }
        AssertShows("你所拥有的钱不足以支付费用");
        Assert.Equal(
            (0, 200, 80 + camp.Health, 50 + camp.Happiness, 50 + camp.PlayerHappiness),
            (Player.Money, horse.Energy, horse.Health, horse.Happiness, Me.Happiness)
        );
    }

    [Fact]
    public void ATreatmentCheersBothThePetAndItsOwner()
    {
        var pug = Game.GivePet("pug");
        var grooming = PetCare.Treatments(pug)[0];
        (pug.Happiness, Me.Happiness) = (50, 50);
        PetCare.Treat(Player, pug, grooming);
        Assert.Equal((50 + grooming.Happiness, 50 + grooming.PlayerHappiness), (pug.Happiness, Me.Happiness));
    }

    [Fact]
    public void APetIsSoldOrAbandonedOnlyWhileItIsTheOwners()
    {
        var (pug, cat) = (Game.GivePet("pug"), Game.GivePet("pug"));
        var (money, moral) = (Player.Money, Me.Moral);
        Assert.True(PetCare.Sell(Player, pug, 300));
        Assert.False(PetCare.Sell(Player, pug, 300));
        Assert.True(PetCare.Abandon(Player, cat));
        Assert.False(PetCare.Abandon(Player, cat));
        Assert.Equal((money + 300, moral - PetCare.MoralCostOfAbandoning, 0), (Player.Money, Me.Moral, Me.Pets.Count));
    }

    [Fact]
    public void APetThatTheCatalogueHasLostBreaksNoScreen()
    {
        // No breed, type or type name of this pet matches the catalogue, yet each screen below
        // must open and the sale must still go through.
        var stray = Game.GivePet("pug");
        (stray.InstanceId, stray.TypeInstanceId, stray.Type) = (9999, 99, "龙");
        Go("关系", "宠物", Row(stray), "玩耍", "放置食物", "喂养");
        Assert.Equal(90, stray.Health);
        Go("活动", "宠物", "宠物美容", Row(stray));
        AssertShows("该宠物当前并没有可以美容的项目");
        Go("活动", "宠物", "宠物竞赛", "缴纳", "开始比赛", "查看排名详情");
        Go("关系", "宠物", Row(stray), "售卖", "决定好了");
        Assert.Empty(Me.Pets);
    }
}
