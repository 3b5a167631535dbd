/*
 * Checks the pet pageant and the riding competitions, from scoring and prizes to fees, entry rules
 * and the ranking list. The rules are tested by calling the judging, award and level code
 * directly, while the rest is played through the screens by pressing buttons by caption. Fees and
 * prizes go through the player's money, and each kind of contest can be entered once a year, so a
 * test that competes again must first let a year pass.
 */
namespace Brevan.Tests;

public sealed class PetContestTests : PetOwner
{
    private const string YearIsOver = "今年的比赛已经结束";

    [Fact]
    public void AScoreLosesTenAYearFromThePrimeAndATieGoesToThePlayer()
    {
        var (own, equal, better) = (Entrant(age: 14), Entrant(age: 0), Entrant(age: 7));
        var standings = new Standings([
            .. new[] { own, equal, better }.Select(pet => PetCompetitionResult.Judge(pet, 40, 5)),
        ]);
        // The prime is half of a life of 15, rounded down to 7. Ages 14 and 0 are both seven years
        // away and lose 70 from 205.
        Assert.Equal([205, 135, 135], standings.Results.Select(result => result.Score));
        // The player's pet is the first one given. It ties at 135 and still ranks second.
        Assert.Equal(2, standings.Place);

        static PetData Entrant(int age) =>
            new()
            {
                Age = age,
                Life = 15,
                Health = 10,
                Happiness = 20,
                Relationship = 30,
            };
    }

    /// <summary>
    /// The value grows by 50, 30 or 10 percent for the first three places. A price of 1001 shows
    /// that fractions are dropped: 1501.5 becomes 1501.
    /// </summary>
    [Theory]
    [InlineData(1, 1500, 1501)]
    [InlineData(2, 800, 1301)]
    [InlineData(3, 500, 1101)]
    [InlineData(4, 0, 1001)]
    public void APlaceInThePageantRaisesThePetsValue(int place, int prize, long value)
    {
        var pet = new PetData { Price = 1001 };
        Assert.Equal((prize, value), (BeautyPageant.Award(pet, place), pet.Price));
    }

    [Fact]
    public void ThePageantIsEnteredWithTheChosenPet()
    {
        Game.GivePet("pug");
        var star = Game.GivePet("persian-cat", "明星");
        (star.Looks, star.Age) = (1000, star.Life / 2);
        Go("活动", "宠物", "宠物竞赛", "缴纳");
        // The choice counts from 0, so 1 is the cat, the second pet given.
        Game.Reachable<Dropdown>()[0].Choose(1);
        Press("开始比赛", "查看排名详情");
        AssertShows("1.明星 波斯猫");
        Assert.Equal(5, Game.Texts.Count(text => text.StartsWith("评分")));
        Assert.Equal((Savings - 300 + 1500, 6000), (Player.Money, star.Price));
    }

    [Fact]
    public void OnlyAPaidFeeUsesTheYearsEntryAndItIsTakenOnce()
    {
        Game.GivePet("arabian");
        // One short of the fee of 300, so this attempt must fail without using up the year's
        // entry.
        SetMoney(299);
        Go("活动", "宠物", "宠物竞赛", "缴纳");
        SetMoney(1100);
        Go();
        // Asking twice brings up two payment dialogs. Both are accepted below, yet 1100 drops only
        // once, to 800.
        PetCompetitionPanel.JoinCompetition();
        PetCompetitionPanel.JoinCompetition();
        Game.Settle();
        Press("缴纳", "缴纳", "还是回家吧");
        Assert.Equal((800, false), (Player.Money, Dialog.IsOpen));
        Go("活动", "宠物", "宠物竞赛");
        AssertShows(YearIsOver);

        // Riding has a yearly entry of its own, shared by its events: the city league takes 500,
        // and after it the other event is closed.
        Go("活动", "宠物", "马术比赛", "市级马术联赛", "缴纳", "还是回家吧", "伯利顿马术大赛");
        AssertShows(YearIsOver);
        Assert.Equal(300, Player.Money);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("waiter", 1)]
    [InlineData("junior-rider", 2)]
    [InlineData("master-rider", 5)]
    [InlineData("world-class-rider", 6)]
    public void EachRankOfRiderOpensOneMoreLevel(string? job, int levelsOpen)
    {
        if (job != null)
            Game.Employ(job);
        var levels = EquestrianCompetition.Levels;
        // The levels that admit the player must be the first ones in the list, with no gaps.
        Assert.Equal(levels.Take(levelsOpen), levels.Where(level => level.Admits(Me)));
    }

    [Fact]
    public void NoPonyCompetesAndRivalsHaveTheLevelsEnergy()
    {
        Game.GivePet("pony");
        // A scrapped horse is no more fit to enter than a pony.
        Game.GivePet("arabian").Scrapped = true;
        Go("活动", "宠物", "马术比赛", "市级马术联赛");
        AssertShows("你当前并没有一匹合适的马可以参加比赛");

        var horse = Game.GivePet("arabian");
        var rivals = EquestrianCompetition
            .Levels[^1]
            .Hold(horse)
            .Results.Select(each => each.PetData)
            .Except([horse])
            .ToList();
        // A field has 50 entrants including the player's horse.
        Assert.Equal(49, rivals.Count);
        Assert.DoesNotContain(
            rivals,
            rival => rival.InstanceId == PetDatabase.ExcludedEquestrianPetId || rival.Energy < 185
        );
    }

    [Fact]
    public void TheRankingOpensAtThePlayersRowAndSurvivesScrolling()
    {
        var nag = Game.GivePet("mongolian-horse", "慢慢");
        // So far past its prime, the horse is sure to finish last, which puts its row at the far
        // end of the list.
        nag.Age = 200;
        Go("活动", "宠物", "马术比赛", "市级马术联赛", "缴纳", "开始比赛", "查看排名详情");
        AssertShows("50th. 慢慢");
        Assert.Equal(Savings - 500, Player.Money);

        Game.Tick(Stage.FramesPerSecond);
        // Drags the list until the player's row is out of view. Other riders' rows must still be
        // filled in.
        Game.Stage.Input.PointerDown(new(375, 400));
        Game.Stage.Input.PointerMove(new(375, 500));
        Game.Stage.Input.PointerMove(new(375, 900));
        Game.Stage.Input.PointerUp(new(375, 900));
        Game.Settle();
        AssertShows("号选手");
        Assert.False(Game.Shows("慢慢"));
    }

    [Fact]
    public void ARiderTrainsAHorseAndWinsTheProvincialLeague()
    {
        SetMoney(400_000);
        Me.LifeStatus = LifeStatus.Unemployed;
        // An application can fail or the job may not be on offer, so one is made each year until
        // it succeeds.
        while (Me.Career.GetCurrentJob<Job>()?.InstanceID != EquestrianCompetition.JuniorRiderId)
            ApplyToRide();
        Go();
        Game.OpenPetOffer("yili-horse");
        Press("购买");
        Name("追风");
        var horse = Me.Pets.Single(pet => pet.IsHorse);

        // Winning takes luck, so each year the horse is fed, brought back into form and entered
        // again. The inner loops end only because each session raises the value they wait for.
        while (!Player.Records.Exists(line => line.Contains("省级马术联赛第1名")))
        {
            NextYear();
            Go("关系", "宠物", "放置食物", "喂养");
            while (horse.Energy < 190)
                Train(horse, "高原集训");
            while (horse.Health < 90)
                Train(horse, "运动理疗");
            while (horse.Happiness < 100 || horse.Relationship < 100)
                Go("关系", "宠物", Row(horse), "玩耍");
            Go("活动", "宠物", "马术比赛", "省级马术联赛", "缴纳", "开始比赛");
        }
        AssertShows("获得奖金¥500000");
    }

    private void ApplyToRide()
    {
        NextYear();
        Game.PressStatusButton();
        Press("找工作");
        var offers = Panel.Of<JobPanel>().Offers;
        if (offers.FirstOrDefault(each => each.Job.InstanceID == EquestrianCompetition.JuniorRiderId) is { } offer)
            Press(JobPanel.Caption(offer), "申请职位");
    }

    private void NextYear()
    {
        // Ends the test with a message if luck never comes; without it the yearly loops could run
        // forever.
        Assert.True(Me.Age < 50, "A career has gone by.");
        Go();
        Game.GrowTo(Me.Age + 1);
    }

    private void Train(PetData horse, string workout)
    {
        Go("活动", "宠物", "马匹训练", Row(horse));
        Game.Press(Game.Reachable<Dropdown>()[0]);
        // Matches only the start of the caption, because more text may follow the workout's name.
        Assert.True(Game.TryPress(button => button.Caption.StartsWith(workout)));
        Press("选好了");
        AssertShows("美好的生活");
    }
}
