/*
 * Takes a soldier from enlistment through the ranks to a transfer, a discharge or desertion.
 * Serving starts a game at twenty and enlists the player in the first branch of the table. Serve
 * then passes years and asks for a promotion in each, and Choose presses buttons in the army
 * dialog. The rank and the years served live in the player's career, so each step builds on the
 * ones before.
 */
namespace Brevan.Tests;

public class MilitaryTests
{
    /// <summary>
    /// 28 is the last age the navy takes. Someone refused has no job, so the rank is null.
    /// </summary>
    [Theory]
    [InlineData(28, LifeStatus.MilitaryService, 129)]
    [InlineData(29, LifeStatus.Unemployed, null)]
    public void ABranchTakesOnlyThoseWhoMeetItsConditions(int age, LifeStatus status, int? rank)
    {
        using var game = CareerGame.At(age);
        foreach (var button in (string[])["职业", "参军", "海军", "申请"])
            game.Press(button);
        Assert.Equal((status, rank), (game.Me.LifeStatus, game.Me.Career.CurrentJob?.InstanceId));
    }

    [Fact]
    public void EachRankTakesItsYearsAndItsCondition()
    {
        using var game = Serving();
        // The ranks come after years 1, 2, 4 and 7. With an Iq of 49 the four years after that
        // bring nothing more, and the climb goes on once the attributes are raised.
        game.Me.Iq = 49;
        List<string?> ranks = [];
        for (var year = 0; year < 11; year++)
            ranks.Add(Serve(game, years: 1));
        Assert.Equal(["上等兵", "下士", "下士", "中士", "中士", "中士", "上士", "上士", "上士", "上士", "上士"], ranks);

        game.Me.Iq = game.Me.Eq = 100;
        Assert.Equal("少将", Serve(game, years: 40));
    }

    [Fact]
    public void ATransferOpensAtTheThirdRankAndItsYearsCountTowardsADischarge()
    {
        using var game = Serving();
        Serve(game, years: 1);
        Choose(game, "转调");
        Assert.True(game.Shows("下士及以上才可以转调"));

        Serve(game, years: 1);
        Choose(game, "转调");
        // The player's own branch isn't offered for a transfer.
        Assert.False(game.TryPress("陆军"));
        game.Press("空军");
        game.Press("递交申请书");
        // A transfer starts again at the lowest rank.
        Assert.Equal("空军的列兵", game.Me.Career.JobDesc());

        // Two years are too few for a discharge. After one more it is granted, although just one
        // of the three was served in the new branch.
        Choose(game, "退伍", "确定");
        Assert.Equal(LifeStatus.MilitaryService, game.Me.LifeStatus);
        Serve(game, years: 1);
        Choose(game, "退伍", "确定");
        Assert.Equal((null, LifeStatus.Unemployed), (game.Me.JobTitle(), game.Me.LifeStatus));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DesertionIsOfferedOnlyWithTheAdultSwitch(bool adult)
    {
        using var game = Serving(adult);
        Choose(game);
        Assert.Equal(adult, game.TryPress("逃役"));
    }

    [Fact]
    public void ADeserterIsCaughtAtOnceOrAYearLater()
    {
        using var game = Serving(adult: true);
        var player = game.Player;
        // Whether an escape succeeds is left to chance, so it is tried until it does. Failed tries
        // on the way check the immediate arrest.
        for (var tries = 0; tries < 200 && !player.isLeaveMilitarySuccess; tries++)
        {
            // A failed try ends in prison, which must be left before enlisting again.
            if (player.isAlreadyEnterPerson)
                Prison.Instance().LeavePrison();
            game.Me.Moral = 70;
            Enlist();
            Status.Instance().SureLeaveMilitary();
            Assert.Equal(player.isLeaveMilitarySuccess ? 0 : 3, player.PrisinYears);
            // Moral is set back to 70 before each try, so a desertion costs between 30 and 59
            // points.
            Assert.InRange(game.Me.Moral, 11, 40);
            Assert.False(game.Me.Career.HasJob());
        }
        // The successful deserter is found when the next year begins and gets four years instead
        // of three.
        player.UpdateAge();
        Assert.Equal((LifeStatus.Prison, 4), (game.Me.LifeStatus, player.PrisinYears));
    }

    private static void Enlist() => Status.Instance().Enlist(Database.GetDatabase<MilitaryDatabase>().Militarys[0]);

    private static HeadlessGame Serving(bool adult = false)
    {
        var game = CareerGame.At(20, adult: adult);
        Enlist();
        return game;
    }

    /// <returns>The rank held afterwards.</returns>
    private static string? Serve(HeadlessGame game, int years)
    {
        for (var year = 0; year < years; year++)
        {
            // The year must pass first, because the promotion depends on the years served.
            game.Me.Career.NextYear();
            Status.Instance().AskRaiseMilitaryRank(game.Me);
        }
        return game.Me.JobTitle();
    }

    private static void Choose(HeadlessGame game, params string[] buttons)
    {
        game.CloseDialogs();
        game.Press("军队");
        foreach (var button in buttons)
            game.Press(button);
    }
}
