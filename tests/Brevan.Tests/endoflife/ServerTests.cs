/*
 * Checks the requests the game sends and how it takes the answers to a comment and to the version
 * query. HeadlessGame keeps each request as one line in Http.Sent, and a reply put in Http.Staged
 * overrides the usual answer for its path.
 */
namespace Brevan.Tests;

public sealed class ServerTests
{
    [Fact]
    public void Requests_carry_their_fields_in_order()
    {
        using var game = HeadlessGame.Start();
        game.Me.Age = 57;
        var guid = $"guid={PlayerGuid.Instance.PlayerId:D}";

        // Pausing logs the player out and resuming logs in again, without asking for the version a
        // second time.
        GameCanvas.Instance().OnPause(true);
        GameCanvas.Instance().OnPause(false);
        Server.Instance.Lottery();
        Server.Instance.Comment("a#1", "好");
        game.Quit();

        // The first two lines come from the start itself, the last from Quit.
        Assert.Equal(
            [
                $"/logIn platform=AndroidDomestic&{guid}",
                "/GetVersionCode",
                $"/logOut platform=AndroidDomestic&{guid}",
                $"/logIn platform=AndroidDomestic&{guid}",
                $"/lottery playerName={game.Me.Name}&age=57&{guid}",
                "/comment saveName=a#1&comment=好",
                $"/logOut platform=AndroidDomestic&{guid}",
            ],
            game.Http.Sent
        );
    }

    [Theory]
    [InlineData("好", true)]
    [InlineData("", false)]
    public void Only_an_accepted_comment_is_announced(string comment, bool announced)
    {
        using var game = HeadlessGame.Start();
        Server.Instance.Comment("a#1", comment);
        game.Settle();
        Assert.Equal(announced, game.Shows("评论成功"));
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.5 is older than 1.16.3. An unreadable or failed answer
    /// leaves the rankings open.
    /// </summary>
    [Theory]
    [InlineData("1.12", true, false)]
    [InlineData("1.5", true, false)]
    [InlineData("0.20", true, false)]
    [InlineData("1.16.3", false, false)]
    [InlineData("1.17", false, true)]
    [InlineData("3.0", false, false)]
    [InlineData("4.0", false, true)]
    [InlineData("false", true, false)]
    [InlineData("<html>9.9</html>", true, false)]
    [InlineData(null, true, false)]
    public void An_older_game_loses_the_rankings_and_a_much_older_one_is_told(string? version, bool ranks, bool told)
    {
        using var game = HeadlessGame.Start();
        // A null version means a failed request. Its body still says 9.9, which shows that the
        // error counts and the body is ignored.
        game.Http.Staged["/GetVersionCode"] = Task.FromResult(
            new HttpReply(version ?? "9.9", version == null ? "Timed out" : null)
        );

        // The version is asked for at the start, so the staged reply takes effect only after a
        // restart.
        game.Restart();
        game.Settle();

        Assert.Equal((ranks, told, told), (game.Player.isCanSeeRank, Dialog.IsOpen, game.Shows("您当前版本过低")));
    }
}
