/*
 * Covers name changes, bars, donations, charity films, relief and the quiz show's payout. Some
 * tests go through the menus, while others call rule classes such as Charity, NightOut and
 * NameChange directly. The year's data decides whether an action is allowed or still has its
 * first-time effect, so tests repeat an action within one year or reset that data to begin
 * another. Money is compared with Fortune, the starting balance, and moral and happiness with a
 * start of 60.
 */
namespace Brevan.Tests;

public sealed class PublicLifeTests : PlayerTest
{
    /// <summary>
    /// A name change costs 1,000, so 999 is one short. The second name has 21 characters. Each case
    /// breaks one rule and meets the others.
    /// </summary>
    [Theory]
    [InlineData("fuck", 1_000, "敏感词")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一", 1_000, "该名字太长")]
    [InlineData("知夏", 999, "不足以支付")]
    public void ARefusedNameCostsNeitherMoneyNorTheYear(string name, long money, string notice)
    {
        Me.BankAccount.Money = money;
        Rename(name);
        AssertShows(notice);
        Assert.NotEqual(name, Me.FirstName);
        Assert.Equal((money, true), (Player.Money, Player.YearData.CheckFirstDoSomething("ChangeFirstName")));
    }

    [Fact]
    public void EachNameChangesOnceAYear()
    {
        (Me.LastName, Me.Father!.LastName, Me.Mother!.LastName) = ("林", "林", "陈");
        Rename("知夏");
        Activity("有关部门", "派出所", "改姓");
        // The player already has the father's surname, so the mother's is the one choice offered
        // beside the way out.
        Assert.Equal(["随母亲姓", "让我想想"], Captions);
        Game.Press("随母亲姓");
        Rename("知秋");
        AssertShows("每年只能修改一次");
        // The surname and the first name have separate yearly limits, so both changes go through
        // at 1,000 each; the second first name is refused and costs nothing.
        Assert.Equal(("陈知夏", Fortune - 2_000), (Me.Name, Player.Money));
    }

    [Fact]
    public void ATypedNameIsShownLiterallyAndNeverShapesAPath()
    {
        // Combines path separators, markup, a format placeholder and the '&' that divides the
        // parts of a tomb's file name.
        const string Hostile = "/../<b>{0}</b>&\\x";
        Rename(Hostile);
        ClearScreen();
        AssertShows("我把自己的名字改成了" + Me.LastName + Hostile);
        Assert.DoesNotContain(Game.Reachable<Label>(), label => label.Rich && label.Text.Contains(Hostile));

        Me.Dead("自然死亡");
        Game.Settle();
        var tomb = Assert.Single(LocalSave.LoadAllTombFile());
        // A typed '&' that reached the file name would give more than three parts.
        Assert.Equal((-1, 3), (tomb.IndexOfAny(['/', '\\']), tomb.Split('&').Length));
    }

    [Theory]
    [InlineData("", "我再想想")]
    [InlineData("甲乙", "乙 甲")]
    [InlineData("甲乙丙", "丙 乙 甲")]
    public void TheBarAlwaysOffersAWayOn(string bars, string buttons)
    {
        Database.GetDatabase<TextDatabase>().Clubs = [.. bars.Select(letter => letter.ToString())];
        Activity("娱乐", "酒吧");
        // The captions are sorted by character code, so the order of the buttons on screen does
        // not matter. With no bars, a button to think again stands in their place.
        Assert.Equal(buttons, string.Join(' ', Captions.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void EveryNightOutRisksTheHabitButOnlyTheFirstCheers()
    {
        Silence("Club");
        ClubPanel.ShowGoToClubResult("甲");
        var happiness = Me.Happiness;
        // Five nights in all bring the chance to 5, while happiness stays where the first night
        // left it.
        for (var night = 0; night < 4; night++)
            ClubPanel.ShowGoToClubResult("甲");
        Assert.InRange(happiness, 61, 80);
        Assert.Equal((happiness, 5), (Me.Happiness, Player.YearData.AddictionProbabilityDictionary["酒瘾"]));
    }

    /// <summary>
    /// On a salary of 100,000 the lower tier takes 15 to 25 per cent and the higher 76 to 100.
    /// Without a job there is no salary to take a share of, so the same tier is refused first.
    /// </summary>
    [Theory]
    [InlineData("乐善好施", 15_000, 25_000, 1)]
    [InlineData("磬其所有", 76_000, 100_000, 7)]
    public void ADonationIsAShareOfTheSalaryOnceAYear(string tier, long least, long most, int leastMoral)
    {
        Open(CharitableActivitiesPanel.ShowDonationDialog, tier);
        AssertShows("您的收入不足以支付此次捐款");

        Employ(100_000);
        Open(CharitableActivitiesPanel.ShowDonationDialog, tier);
        Assert.InRange(Player.TotalDonation, least, most);
        Assert.InRange(Me.Moral - 60, leastMoral, leastMoral + 1);
        Assert.Equal(Fortune - Player.TotalDonation, Player.Money);

        Open(CharitableActivitiesPanel.ShowDonationDialog);
        AssertShows("您已经捐过款了");
    }

    [Fact]
    public void OnlyTheYearsFirstCharityFilmRaisesMoral()
    {
        for (var film = 0; film < 2; film++)
        {
            Open(Panel.Open<CharitableActivitiesPanel>, "观看电影", "去看看");
            WatchVideo();
            AssertShows("感谢您观看影片");
        }
        // Both films are recorded, but moral rises by 10 once, from 60 to 70.
        Assert.Equal((70, 2), (Me.Moral, Player.Records.Count(line => line.Contains("公益活动"))));
    }

    /// <summary>
    /// Relief starts at age 20 and needs an income below 50,000, so 49,999 qualifies and 50,000
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(19, 0, false, false)]
    [InlineData(20, 49_999, false, true)]
    [InlineData(20, 50_000, false, false)]
    [InlineData(40, 0, true, false)]
    public void ReliefIsForPoorAdultsWhoWereNeverInPrison(int age, long income, bool imprisoned, bool qualifies) =>
        Assert.Equal(qualifies, SocialAssistance.Qualifies(age, income, imprisoned));

    [Fact]
    public void ReliefIsPaidOnceAYearEvenBehindAClosedNoticeAndCostsMoralFromTheSecondTime()
    {
        string[] claim = ["有关部门", "社保局", "领取救济金", "领取"];
        Activity(claim);
        // Leaving with Escape pays nothing and does not use up the year's claim, as the next one
        // succeeds.
        Game.Key(Key.Escape);
        Assert.Equal(Fortune, Player.Money);

        Activity(claim);
        // The notice is closed before the video ends, yet the payment must still arrive.
        Dialog.CloseAll();
        WatchVideo();
        Assert.InRange(Player.Money - Fortune, 20_000, 29_999);
        Assert.Equal(60, Me.Moral);
        Activity(claim[..3]);
        AssertShows("被驳回");

        // Opens a new year, in which the second successful claim lowers moral from 60 to 55.
        Player.YearData.Reset(Me);
        Activity(claim);
        WatchVideo();
        AssertShows("手续办理完成");
        Assert.Equal(55, Me.Moral);
    }

    private void WatchVideo()
    {
        // Waits for the intermission to end, then lets the game settle so that what follows it can
        // be checked.
        Game.WaitUntil(() => !Intermission.IsShowing);
        Game.Settle();
    }

    private void Rename(string name)
    {
        Activity("有关部门", "派出所", "改名");
        Game.Type(name);
        Game.Press("决定好了");
    }

    [Fact]
    public void GivingCostsEveryTimeButRaisesMoralOnlyTheFirstTimeInAYear()
    {
        // Refused while the player has no job. Once employed, the whole balance may be given, but
        // not one more.
        Assert.False(Charity.CanGive(Player, 1));
        Employ(100_000);
        Assert.True(Charity.CanGive(Player, Fortune));
        Assert.False(Charity.CanGive(Player, Fortune + 1));

        var tier = DonationTier.At(4);
        Charity.Give(Player, tier, 1_000);
        Assert.InRange(Me.Moral, 60 + tier.LeastMoral, 60 + tier.MostMoral);
        var moral = Me.Moral;
        // The second gift takes money but leaves moral alone. The film has a first time of its
        // own, so it still raises moral, once for two viewings.
        Charity.Give(Player, tier, 1_000);
        Charity.WatchFilm(Player);
        Charity.WatchFilm(Player);
        Assert.Equal(
            (Fortune - 2_000, 2_000L, moral + Charity.MoralFromFilm),
            (Player.Money, Player.TotalDonation, Me.Moral)
        );
    }

    [Fact]
    public void EveryNightOutRisksDrinkingAndOnlyTheFirstCheers()
    {
        // Half of the range gives half of MostCheer. The second night gives no cheer even at 1,
        // but adds its risk again.
        Assert.True(NightOut.Spend(Player, 0.5f));
        Assert.False(NightOut.Spend(Player, 1));
        Assert.Equal(60 + NightOut.MostCheer / 2, Me.Happiness);
        Assert.Equal(2 * NightOut.DrinkingRisk, Assert.Single(Player.YearData.AddictionProbabilityDictionary).Value);
    }

    [Theory]
    [InlineData(SuperBrainRules.FirstPrizeAt - 1, 0)]
    [InlineData(SuperBrainRules.FirstPrizeAt + 1, 8_000)]
    public void TheQuizShowPaysItsPrize(int right, long prize)
    {
        SuperBrainRules.PayOut(Player, right);
        Assert.Equal(Fortune + prize, Player.Money);
    }

    [Fact]
    public void ANameChangeIsPaidOnceAYearAndARefusalCostsNothing()
    {
        // A refusal for lack of money must leave the year's change unused, or the next payment
        // would fail. The balance is refilled before the last try so that the year is the reason
        // for refusal.
        Me.BankAccount.Money = NameChange.Fee - 1;
        Assert.Equal(NameChange.Refusal.Money, NameChange.Pay(Player, "ChangeFirstName"));
        Me.BankAccount.Money = NameChange.Fee;
        Assert.Equal(NameChange.Refusal.None, NameChange.Pay(Player, "ChangeFirstName"));
        Me.BankAccount.Money = NameChange.Fee;
        Assert.Equal(NameChange.Refusal.ThisYear, NameChange.Pay(Player, "ChangeFirstName"));
        Assert.Equal(NameChange.Fee, Player.Money);
    }
}
