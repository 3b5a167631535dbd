/*
 * Checks what the player can have done to body and mood for money or for free: cosmetic
 * operations, workouts, therapies and the small events of a quiet year. Screen tests walk through
 * captions with Activity, while rule tests call CosmeticSurgery, Workouts, Therapy and others
 * without a screen. xUnit builds a new instance for each case, so the constructor's Silence call
 * runs before every one. The expected sums rest on a player who starts with 60 each in health,
 * happiness and intelligence.
 */
namespace Brevan.Tests;

public sealed class BodyCareTests : PlayerTest
{
    /// <summary>
    /// Far above 100, so the points lost to earlier operations cannot bring the chance down to
    /// where the roll matters.
    /// </summary>
    private const float Certain = 1_000;

    public BodyCareTests() => Silence("Cosmetic", "Gym", "Library", "YogaGym");

    [Theory]
    [InlineData(Gender.Male, false, "")]
    [InlineData(Gender.Male, true, "变性手术 丁丁增大手术")]
    [InlineData(Gender.Female, false, "提臀手术 隆胸手术")]
    [InlineData(Gender.Female, true, "变性手术 提臀手术 隆胸手术")]
    public void OperationsDependOnGenderAndTheAdultSwitch(Gender gender, bool adult, string special)
    {
        Me.Gender = gender;
        SetAdultContent(adult);
        Activity("医疗保健");
        Assert.Equal(adult, Captions.Contains("变性手术"));
        Game.Press("整容");
        // The special operations stand at the end of a virtual list, which has to be scrolled
        // before their captions can be read; what follows 牙齿矫正 is then compared.
        Game.Reachable<VirtualList>()[0].ScrollTo(5);
        Assert.Equal(special, string.Join(' ', Captions.SkipWhile(caption => caption != "牙齿矫正").Skip(1)));
    }

    [Fact]
    public void OnlyAPaidOperationUsesUpTheYear()
    {
        string[] operation = ["医疗保健", "整容", "隆鼻手术", "专家门诊", "进行手术"];
        // One short of the 50,000 asked. The refusal must not use up the year, so the same path
        // works after one more coin and leaves exactly 0.
        Me.BankAccount.Money = 49_999;
        Activity(operation);
        AssertShows("钱不够");

        Me.BankAccount.Money++;
        Activity(operation);
        Assert.Equal((0, 1), (Player.Money, Player.PlasticTime));
        // Only the first three steps are walked, as the refusal comes before a clinic can be
        // chosen.
        Activity(operation[..3]);
        AssertShows("今年已进行过整容");
    }

    [Fact]
    public void EachOperationRaisesTheRiskOfItselfAndTheNext()
    {
        // Each operation costs 5 points of chance and this one counts itself: 14 × 5 = 70, so a
        // rate of 70 is left with 0 and fails. The next operation at 80 is left with 10.
        Player.PlasticTime = 13;
        Plastic.DoIt(0, 70, PlasticType.Eyelid);
        Assert.Equal((40, 30, 60), (Me.Looks, Me.Happiness, Me.Health));
        Assert.Equal(10, CosmeticSurgery.Chance(Player, PlasticType.Nose, 80));
    }

    [Theory]
    [InlineData(64, true, 75)]
    [InlineData(65, false, 40)]
    // The operation counts against its own chance: 70 less 5 for this first one.
    public void AnOperationIsPaidCountedRolledAndApplied(int roll, bool succeeded, int looks)
    {
        var (fee, rate) = CosmeticSurgery.Prices[PlasticType.Eyelid].At(OutpatientType.General);
        Assert.Equal((8_000, 70f), (fee, rate));
        // A roll has to be below the chance of 65, so 64 succeeds and 65 fails. The fee and the
        // count are the same either way.
        Assert.Equal(succeeded, CosmeticSurgery.Perform(Player, PlasticType.Eyelid, fee, rate, roll));
        Assert.Equal((Fortune - fee, 1, looks), (Player.Money, Player.PlasticTime, Me.Looks));
    }

    [Theory]
    [InlineData(PlasticType.Orthodontics)]
    [InlineData(PlasticType.SexChange)]
    public void TwoOperationsNeverSucceedAfterAFailure(PlasticType type)
    {
        Plastic.DoIt(0, 0, type);
        // Even at a chance of 1,000 the second attempt fails, so an earlier failure of these types
        // outweighs the chance.
        Plastic.DoIt(0, Certain, type);
        Assert.Equal(2, Player.Records.Count(line => line.EndsWith("很不幸失败了")));
    }

    [Fact]
    public void ASexChangeSwitchesGenderAndPortrait()
    {
        var before = Me.Gender;
        // Provides a portrait of the old gender first, so the check below shows that it was
        // switched along with the person.
        Me.CheckAvator();
        Plastic.DoIt(0, Certain, PlasticType.SexChange);
        Assert.NotEqual(before, Me.Gender);
        Assert.Equal((Me.Gender, 80, 10), (Me.Avatar!.Gender, Me.Happiness, Me.Health));
    }

    [Theory]
    [InlineData("锻炼 健身房 去健身房", 21, 4, 8)]
    [InlineData("锻炼 瑜伽馆 练习瑜伽", 100, 2, 4)]
    [InlineData("图书馆 去图书馆", 0, 2, 4)]
    [InlineData("医疗保健 寻医问药 传统疗法 水疗 参加理疗", 358, 4, 8)]
    [InlineData("娱乐 电影院 去看看", 0, 15, 29)]
    public void EveryVisitIsChargedButOnlyTheYearsFirstDoesGood(string way, int fee, int leastGain, int mostGain)
    {
        // Enough for exactly two visits. The second is paid but adds no gain, and the third is
        // refused for lack of money, unless the visit is free.
        Me.BankAccount.Money = 2 * fee;
        Visit();
        var gain = Gain();
        Assert.InRange(gain, leastGain, mostGain);

        Visit();
        Assert.Equal((gain, 0), (Gain(), Player.Money));
        Visit();
        Assert.Equal((fee > 0, 0), (Game.Shows("钱不够"), Player.Money));

        static int Gain() => Me.Happiness + Me.Health + Me.Iq - 180;

        void Visit()
        {
            Activity(way.Split(' '));
            // The visit plays an intermission, and the results are read only after it has gone.
            Game.WaitUntil(() => !Intermission.IsShowing);
        }
    }

    [Fact]
    public void TheRulesOfAVisitChargeAndGiveOnlyTheYearsFirstItsGains()
    {
        Assert.False(Workouts.Pay(Player, (int)Fortune + 1));
        Assert.True(Workouts.Pay(Player, Workouts.GymFee));
        Assert.True(Workouts.Gym(Player));
        // The fee was paid once but Gym runs twice: charging is left to Pay, and Gym's result
        // tells whether the visit did any good.
        Assert.False(Workouts.Gym(Player));
        Assert.InRange(Me.Health + Me.Happiness - 120, 4, 8);

        var acupuncture = Therapy.Of(AlternativeDoctor.Acupuncture);
        Assert.True(acupuncture.Undergo(Player));
        // Undergo returns true for a paid session, even a second one in the same year, so the sum
        // below holds two prices.
        Assert.True(acupuncture.Undergo(Player));
        Assert.Equal(Fortune - Workouts.GymFee - 2 * acupuncture.Price, Player.Money);
        Me.BankAccount.Money = acupuncture.Price - 1;
        Assert.False(acupuncture.Undergo(Player));
        Assert.Equal(acupuncture.Price - 1, Player.Money);
    }

    [Fact]
    public void AQuietYearsRewardsAndAPetsDeathNeedNoScreen()
    {
        QuietYearRewards.WatchFilm(Player);
        var relief = QuietYearRewards.ReceiveRelief(Player);
        // ReliefCeiling is exclusive while the range check includes its ends, hence the 1 taken
        // off.
        Assert.InRange(relief, QuietYearRewards.LeastRelief, QuietYearRewards.ReliefCeiling - 1);
        Bereavement.LosePet(Player);
        Assert.Equal(
            (Fortune + relief, 60 + QuietYearRewards.CinemaHappiness - Bereavement.GriefForPet),
            (Player.Money, Me.Happiness)
        );
    }
}
