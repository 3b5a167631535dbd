/*
 * Plays out prison terms by calling Prison and Influence, letting years pass, and reading the
 * player's status, counters and records. A sentence sets the prison status, and serving it,
 * escaping or winning an appeal takes the player out again. Later tests reach escape, riot and
 * appeal through the prison menu, where the year's data limits how often each can be tried.
 */
namespace Brevan.Tests;

public sealed class PrisonTests : PlayerTest
{
    private static Prison Prison => Prison.Instance();

    /// <summary>
    /// A sentence of 5 ends after 4 years lived, and one of 1 or 2 after a single year. Cutting 9
    /// years from 5 still leaves one year to live through. The status is checked before each year,
    /// so an early release fails too.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(5, 0, 4)]
    [InlineData(5, -9, 1)]
    public void EverySentenceEnds(int sentence, int change, int steps)
    {
        Prison.EnterPrison(sentence, "盗窃");
        Influence.AddOrRefucePrisonYears(change);
        for (var step = 0; step < steps; step++)
        {
            Assert.Equal(LifeStatus.Prison, Me.LifeStatus);
            LiveAYear();
        }
        Assert.Equal((LifeStatus.Unemployed, 0, 0), (Me.LifeStatus, Player.PrisinYears, Player.AlreadyPrisonYears));
        Assert.Contains("我邢期已满，出狱了！！！", Player.Records);
    }

    [Fact]
    public void PrisonEndsWorkAndStudyAndASecondSentenceAddsToTheFirst()
    {
        // Work, study and the activities menu are put in place first; otherwise the check that
        // prison ended them would prove nothing.
        Employ(100_000);
        (Me.University, Player.isStartUniversity) = (0, true);
        Activity();
        Prison.EnterPrison(5, "盗窃");
        Assert.False(
            Me.Career.HasJob() || Player.isStartUniversity || Me.University.HasValue || Panel.OpenPanels.Any()
        );

        LiveAYear();
        Prison.EnterPrison(3, "斗殴");
        Game.Press("监狱");
        // 5 + 3 = 8 years, of which 1 is served and 7 remain. The crime shown is the later one.
        Assert.Superset(new HashSet<string> { "罪名:斗殴", "已完成：1年", "还剩：7年" }, Game.Texts.ToHashSet());
        Assert.Equal(8, Player.AllPrisonYears);
    }

    [Fact]
    public void AFugitiveIsNeverReleasedAndIsFoundWithinFourYears()
    {
        Prison.EnterPrison(1, "盗窃");
        Prison.EascapeSuccess();
        // Stops at 5 if the fugitive is still free, which the range of 1 to 4 then rejects.
        while (Player.isEscape && Player.Escapes < 5)
            LiveAYear();
        Assert.InRange(Player.Escapes, 1, 4);
        Assert.Single(Player.Records, "我逃狱成功了");

        Influence.EnterPirson();
        Assert.Equal(2, Player.PrisinYears);
    }

    [Fact]
    public void AFugitiveJailedForAnotherCrimeServesBothSentences()
    {
        Prison.EnterPrison(2, "盗窃");
        Prison.EascapeSuccess();
        Prison.EnterPrison(1, "斗殴");
        // 2 + 1 = 3 years, which end after two years lived, as a sentence of 5 ends after four.
        LiveAYear();
        LiveAYear();
        Assert.Equal((LifeStatus.Unemployed, 0, 0), (Me.LifeStatus, Player.PrisinYears, Player.Escapes));
    }

    [Fact]
    public void ADeserterIsJailedTheNextYear()
    {
        Player.isLeaveMilitarySuccess = true;
        LiveAYear();
        Assert.Equal((4, "逃役", false), (Player.PrisinYears, Player.Accusal, Player.isLeaveMilitarySuccess));
    }

    [Fact]
    public void EachFailedEscapeCostsMoreUntilOneSucceeds()
    {
        // The second imprisonment shows that the count of attempts starts again.
        for (var imprisonment = 0; imprisonment < 2; imprisonment++)
        {
            Prison.EnterPrison(5, "盗窃");
            // The first failure adds 3 years, the next 5, then 7. A success adds none and ends the
            // loop.
            for (var added = 3; Player.isAlreadyEnterPerson; added += 2)
            {
                var before = Player.PrisinYears;
                Prison.Eascape();
                Assert.Equal(Player.isEscape ? before : before + added, Player.PrisinYears);
            }
        }
        Assert.Equal((LifeStatus.Unemployed, true), (Me.LifeStatus, Player.isEscape));
    }

    [Theory]
    [InlineData("企图逃跑", "并没有机会逃跑")]
    [InlineData("发动暴动", "没有机会发起暴动")]
    [InlineData("提出上诉", "请明年再试")]
    public void EachActionIsTriedOnceAYearAndOnlyTheRiotNeedsTheAdultSwitch(string action, string refusal)
    {
        Prison.EnterPrison(9, "盗窃");
        Open(Prison.PrisonAction);
        // The riot is missing from the menu until adult content is switched on; the other two
        // actions are there from the start.
        Assert.Equal(action != "发动暴动", Captions.Contains(action));

        SetAdultContent(true);
        Open(Prison.PrisonAction, action);
        Assert.True(Dialog.IsOpen && !Game.Shows(refusal));
        Open(Prison.PrisonAction, action);
        AssertShows(refusal);
    }

    [Fact]
    public void LawyersArePaidWinOrLoseAndAWinClearsTheSentence()
    {
        Prison.EnterPrison(9, "盗窃");
        Me.BankAccount.Money = 11_159;
        Appeal();
        AssertShows("钱不够");
        // The fee is 11,160, so 11,159 was refused. Each try is given exactly the fee and must end
        // with nothing, won or lost. The limit of 200 stops the loop if no appeal succeeds, and
        // the last assertion then fails.
        for (var tries = 0; Player.isAlreadyEnterPerson && tries < 200; tries++)
        {
            Me.BankAccount.Money = 11_160;
            Appeal();
            Assert.Equal(0, Player.Money);
        }
        Assert.Equal(("我胜诉了，无罪释放了", 0, false), (Player.Records[^1], Player.PrisinYears, Player.isLawer));

        void Appeal()
        {
            // An appeal is allowed once a year, so the year's data is reset before each one.
            Player.YearData.Reset(Me);
            Open(Prison.PrisonAction, "提出上诉");
            Game.Press(Game.Buttons[1]);
        }
    }
}
