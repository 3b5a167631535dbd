/*
 * Follows sickness and addiction through hospital, rehabilitation centre and alchemist, checking
 * who pays, when, and what is left afterwards. Most rules are tested twice: through the screens
 * with Activity and Game.Press, and directly on Treatment, Rehabilitation and Hypnosis. The two
 * kinds of care charge differently: a doctor's cure is paid only if it works, whereas an addiction
 * therapy is paid in any case. Money is often set to the exact price or one below it to pin the
 * limit.
 */
namespace Brevan.Tests;

public sealed class TreatmentTests : PlayerTest
{
    public TreatmentTests() => Silence("Medical");

    /// <summary>
    /// A cold is charged from 24 and a depression from 18; below that even a player in debt is
    /// cured free. Otherwise 50 goes for the consultation and 1,000 for the cure: 1,050 leaves 0,
    /// 1,049 leaves 999 and no cure, and a failed cure leaves 1,000.
    /// </summary>
    [Theory]
    [InlineData("感冒", 23, -5, 100, -5, "治疗成功")]
    [InlineData("感冒", 24, 1_050, 100, 0, "治疗成功")]
    [InlineData("感冒", 24, 1_049, 100, 999, "钱不够")]
    [InlineData("感冒", 24, 1_050, 0, 1_000, "治疗失败")]
    [InlineData("抑郁症", 17, -5, 100, -5, "治疗成功")]
    [InlineData("抑郁症", 18, 1_050, 100, 0, "治疗成功")]
    public void OnlyAdultsPayAndOnlyForACure(string name, int age, long money, int chance, long left, string outcome)
    {
        // A range with equal ends fixes the price, and a chance of 0 or 100 fixes the draw, so
        // each row has one possible outcome.
        var sick = Sicknesses.GetSick(name)!;
        (sick.RangePrice, sick.CureProbability) = (new(1_000, 1_000), chance);
        (Me.Age, Me.BankAccount.Money) = (age, money);
        Player.GetSick(sick);

        // Illnesses of the mind are treated at the rehabilitation centre, so they need another way
        // in than the hospital's.
        Activity(sick.Severity == Severity.心理疾病 ? ["医疗保健", "康复中心", "心理医生"] : ["医疗保健", "看医生"]);
        Game.Press(Game.Buttons[0]);
        Assert.Equal(money > 0, Game.Shows("¥1,000"));
        Game.Press(name);

        AssertShows(outcome);
        Assert.Equal((left, outcome != "治疗成功"), (Player.Money, Me.HasSick(name)));
    }

    [Theory]
    [InlineData(49, 49, "咨询失败")]
    [InlineData(50, 0, "并未得病")]
    public void ADoctorChargesForLookingAndPassesOverWhatIsNotHisToTreat(long money, long left, string verdict)
    {
        Me.BankAccount.Money = money;
        // Neither sickness is one for this doctor: the first belongs to the psychologist and the
        // second is missing from the table. He still takes his 50 and reports no illness, while 49
        // buys no consultation at all.
        Me.Sicks.AddRange([new("抑郁症", 3), new("表里没有的病", 3)]);
        Open(() => DoctorsPanel.Hospital.Doctor("王医生", Treatment.ConsultationFee));
        AssertShows(verdict);
        Assert.Equal(left, Player.Money);
    }

    [Theory]
    [InlineData(24, 999, false, 999)]
    [InlineData(24, 1_000, true, 0)]
    [InlineData(23, -5, true, -5)]
    public void ACureIsPaidForOnlyFromThePayingAge(int age, long money, bool canPay, long left)
    {
        var sick = Sicknesses.GetSick("感冒")!;
        sick.CureProbability = 100;
        (Me.Age, Me.BankAccount.Money) = (age, money);
        Player.GetSick(sick);
        bool charged = Treatment.Charges(Me, 24);

        // The charge decides first: a patient below 24 can pay even with a debt of 5, whereas one
        // who is charged needs the full 1,000.
        Assert.Equal(canPay, Treatment.CanPay(Player, charged, 1_000));
        Assert.True(Treatment.DrawCured(sick));
        Assert.False(Treatment.DrawCured(null));
        if (canPay)
            Treatment.Cure(Player, "感冒", charged, 1_000);

        Assert.Equal((left, !canPay), (Player.Money, Me.HasSick("感冒")));
    }

    [Fact]
    public void TheAlchemistIsFoundOnceAYear()
    {
        Activity("医疗保健", "寻医问药", "寻找方士");
        // The first search opens some other dialog than the failure; the second in the same year
        // has to fail.
        Assert.True(Dialog.IsOpen && !Game.Shows("你没有找到方士"));
        Activity("医疗保健", "寻医问药", "寻找方士");
        AssertShows("你没有找到方士");
    }

    [Theory]
    [InlineData(8_000, 100, 0, true)]
    [InlineData(8_000, 0, 0, false)]
    [InlineData(7_999, 100, 7_999, false)]
    public void ATherapyIsPaidForWhetherOrNotItWorks(long money, int chance, long left, bool cured)
    {
        var alcohol = Sicknesses.GetAddiction("酒瘾")!;
        (alcohol.LuxuryCost, alcohol.LuxuryCureProbability, Me.BankAccount.Money) = (8_000, chance, money);
        // An addiction without a row in the table must not upset the visit to the centre.
        Me.Addictions.Add("表里没有的瘾");
        Player.IncreaseAddictionProbability("酒瘾", 100);

        Activity("医疗保健", "康复中心", "戒除中心", "酒瘾专家疗法");

        // A cure clears both the addiction and this year's mark. A failed therapy costs the full
        // 8,000 as well, but 7,999 buys none and stays untouched.
        Assert.Equal((left, !cured, !cured), (Player.Money, Me.HasAddiction("酒瘾"), Player.YearData.IsAddication));
    }

    [Fact]
    public void HypnosisAndTheSupportGroupCureNothing()
    {
        Me.Addictions.Add("酒瘾");
        Activity("医疗保健", "康复中心", "催眠治疗", "试试看");
        Activity("医疗保健", "康复中心", "互助协会", "参加宴会");
        // The 107 is the price of both activities together, and neither takes the addiction away.
        Assert.Equal((Fortune - 107, true), (Player.Money, Me.HasAddiction("酒瘾")));
        Assert.InRange(Me.Health, 60, 65);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void ATherapyAtTheCentreIsPaidForWhetherOrNotItCures(int chance, bool cured)
    {
        Me.Addictions.Add("酒瘾");
        Player.YearData.IsAddication = true;
        Assert.Equal(cured, Rehabilitation.Treat(Player, "酒瘾", 500, chance));
        Assert.Equal(
            (Fortune - 500, !cured, !cured),
            (Player.Money, Me.HasAddiction("酒瘾"), Player.YearData.IsAddication)
        );
    }

    /// <summary>
    /// One below the price changes nothing: the money stays, health keeps its 60 and no diary line
    /// is written. The exact price leaves 0 and may add up to MostHealth, zero included.
    /// </summary>
    [Theory]
    [InlineData(Hypnosis.Price - 1, false)]
    [InlineData(Hypnosis.Price, true)]
    public void HypnosisIsPaidForAndMendsAFewPoints(long money, bool done)
    {
        Me.BankAccount.Money = money;
        Assert.Equal(done, Hypnosis.Undergo(Player));
        Assert.Equal(done ? 0 : money, Player.Money);
        Assert.InRange(Me.Health, 60, done ? 60 + Hypnosis.MostHealth : 60);
        Assert.Equal(done, Player.Records.Contains("我经过催眠睡一了个好觉"));
    }

    [Fact]
    public void EverySicknessAndAddictionRunsItsYearAndItsCure()
    {
        // Sends each row of both tables through catching, one year's progress and, for the
        // sicknesses, the cure, so that a row the code cannot handle shows up as a logged error.
        foreach (var sick in Sicknesses.Sicks)
            Player.GetSick(sick);
        Sicknesses.Addictions.ForEach(Player.GetAddication);
        Me.ProgressSicks();
        Me.ProgressAddications();
        Sicknesses.Sicks.ForEach(sick => Player.Cure(sick.Name));
        Assert.Empty(Me.Sicks);
        Assert.Empty(Game.Errors);
    }
}
