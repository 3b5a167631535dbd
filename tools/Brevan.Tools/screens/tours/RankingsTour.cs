/*
 * Moves one game through the states of the ranking boards, taking a picture at each: nothing
 * uploaded, a reply held back and then failed, a filled board, and a player barred from seeing
 * ranks. Each state builds on the one before, so the order matters.
 */
namespace Brevan.Tools;

/// <summary>The rankings: empty, awaited, out of reach, filled, and closed to an old game.</summary>
internal sealed class RankingsTour : ITour
{
    /// <summary>
    /// The values strain the layout: a very long name, markup inside a name, a negative worth, and
    /// 9,876,543,210, which needs a long.
    /// </summary>
    private static readonly (string Name, int Age, long Worth)[] s_Lives =
    [
        ("南山不老松", 104, 860_000),
        ("Captain Noodle", 67, 9_876_543_210),
        ("一个名字特别特别长而且还舍不得删掉任何一个字的人", 91, 35_200_000),
        ("<b>早睡早起</b>", 99, 1_204_500),
        ("咸鱼翻身", 45, -320_000),
        ("Second time lucky", 78, 64_000),
    ];

    public void Run(HeadlessGame game, Action<string> shoot)
    {
        game.GrowTo(30);
        Panel.Open<SettingPanel>();
        game.Settle();
        Press("排行榜", "rankings");
        Press("寿命榜", "ranking-empty");
        game.Key(Key.Escape);

        // The task stays unfinished while the first picture is taken; SetResult then ends the wait
        // with an error.
        var slow = new TaskCompletionSource<HttpReply>();
        game.Http.Staged["/getRankInfo"] = slow.Task;
        Press("成就榜", "ranking-awaited");
        slow.SetResult(new HttpReply("", "Timed out"));
        game.Settle();
        shoot("ranking-failed");
        game.Key(Key.Enter);
        game.Key(Key.Escape);
        // Without this the failed reply would stay staged for the boards opened below.
        game.Http.Staged.Clear();

        foreach (var (name, age, worth) in s_Lives)
            Server.Instance.UploadInfo(Uploads.Life(name, age, worth));
        var own = Obituary.Write(game.Me, L.GetString("自然死亡"));
        (own.SaveName, own.Worth) = (game.Me.Name, 2_500_000);
        Server.Instance.UploadInfo(Serialize.SerializeObject(own));
        Press("财富榜", "ranking-worth");
        Press("3", "ranking-tomb");
        game.Press("关闭");
        game.Key(Key.Escape);

        game.Player.isCanSeeRank = false;
        Press("寿命榜", "ranking-outdated");
        game.Key(Key.Enter);
        GameCanvas.Instance().NoCanEnterGame();
        game.Settle();
        shoot("version-notice");

        void Press(string button, string picture)
        {
            game.Press(button);
            shoot(picture);
        }
    }
}
