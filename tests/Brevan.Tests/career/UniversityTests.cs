/*
 * Drives the university application from the career menu to graduation, by pressing the buttons a
 * player would. Most tests begin in Applying, which leaves the game just after the university was
 * chosen, and then try one way of paying: a loan, the parents or a scholarship. What follows is
 * read from the person's status, loans, major and university. The last test skips the application
 * and starts from a student who has no university.
 */
namespace Brevan.Tests;

public class UniversityTests
{
    /// <summary>Asks for 80 points, lasts four years at ¥6,200, and gives a scholarship from an IQ of 65.</summary>
    private const string Lanjiang = "澜江大学";

    [Fact]
    public void ALoanPaysForTheChosenMajorUntilGraduation()
    {
        using var game = Applying(score: 80);
        game.Reachable<Dropdown>()[0].Choose(2);
        game.Press("申请助学贷款");

        var loan = Assert.Single(game.Me.BankAccount.Loans);
        // The loan covers the whole course at once: 4 years × 6,200 = 24,800.
        Assert.Equal((24_800, "澜江大学法学专业助学贷款"), (loan.Value, loan.Description));
        Assert.Empty(Panel.OpenPanels);
        for (var year = 0; year < 4; year++)
        {
            // Checked before each of the four calls, so the first three must leave the person a
            // student and only the fourth may end the course.
            Assert.Equal(LifeStatus.Student, game.Me.LifeStatus);
            GameCanvas.Instance().Graduate();
        }
        Assert.Equal(["法学专业"], game.Me.Major);
        Assert.Equal((LifeStatus.Unemployed, true), (game.Me.LifeStatus, game.Player.isGraduate));
    }

    [Fact]
    public void AScoreBelowTheLineIsTurnedAway()
    {
        using var game = Applying(score: 60);
        Assert.True(game.Shows("你的高考分数不满足填报大学的录取要求"));
    }

    /// <summary>
    /// A draw below 0.7 is enough even with both relationships at 0. From 0.7 on the relationships
    /// decide, and the rows fit a mean over the living parents: 81 and 80 give 80.5 and are
    /// refused, 82 and 80 give 81 and pass, and 81 alone passes because a dead father is left out.
    /// </summary>
    [Theory]
    [InlineData(0.69f, 0, 0, true)]
    [InlineData(0.7f, 81, 80, false)]
    [InlineData(0.7f, 82, 80, true)]
    [InlineData(0.7f, 81, null, true)]
    public void ParentsPayByLuckOrForLove(float draw, int mother, int? father, bool pay)
    {
        using var game = Applying(score: 80);
        Utility.RandomSequence.Sqeuence[Enrolment.ParentsDraw] = draw;
        (game.Me.Mother!.Relationship, game.Me.Father!.Relationship) = (mother, father ?? 0);
        if (father is null)
            game.Me.Father.LifeStatus = LifeStatus.Death;
        game.Press("希望父母出钱");
        Assert.Equal(pay, game.Me.LifeStatus == LifeStatus.Student);
        Assert.Empty(game.Me.BankAccount.Loans);
    }

    [Fact]
    public void ARefusedScholarshipCannotBeAskedForTwiceAndTheApplicationCanBeLeft()
    {
        using var game = Applying(score: 80);
        game.Me.Iq = 64;
        game.Press("申请奖学金");
        game.Key(Key.Enter);
        Assert.True(game.Shows("申请助学贷款"));
        Assert.False(game.TryPress("申请奖学金"));

        // Leaving clears the chosen university, and choosing it again offers the scholarship
        // afresh, now with the IQ of 65 that earns it.
        game.Key(Key.Escape);
        Assert.Null(game.Me.University);
        game.Me.Iq = 65;
        game.Press(Lanjiang);
        game.Press("申请奖学金");
        Assert.NotNull(game.Me.University);
    }

    [Fact]
    public void AStudentOfNoUniversityDoesNotGraduateButCanDropOut()
    {
        using var game = CareerGame.At(20, LifeStatus.Student);
        game.Player.AlreadyUniversityyear = 2;
        game.Press("学校");
        Assert.False(game.Player.isGraduate);
        game.Press("辍学");
        Assert.Equal(LifeStatus.Unemployed, game.Me.LifeStatus);
    }

    /// <summary>
    /// Does not check that the application was accepted, since the test with 60 points needs the
    /// refusal to be on screen. The caller owns the game and must dispose it.
    /// </summary>
    private static HeadlessGame Applying(int score)
    {
        var game = CareerGame.At(18);
        game.Player.Score = score;
        game.Press("职业");
        game.Press("上大学");
        game.Press(Lanjiang);
        return game;
    }
}
