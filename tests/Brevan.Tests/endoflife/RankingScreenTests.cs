/*
 * Drives the ranking panel as a player would, by pressing captions and reading labels, while the
 * test decides what the server replies. Replies are staged by path, either complete at once or
 * held back through OpenSlowly to play out late arrivals. The main rule under test is that a reply
 * may fill only the list that asked for it. The rest covers malformed and oversized data, opening
 * a tomb from a row, and which rankings are offered.
 */
namespace Brevan.Tests;

public sealed class RankingScreenTests : IDisposable
{
    private const string OneRow = """{"ID":["x"],"Name":["老林#1"],"Score":["80"]}""";

    private readonly HeadlessGame m_Game = HeadlessGame.Start();

    /// <summary>
    /// Every test begins with the panel open and no ranking chosen yet.
    /// </summary>
    public RankingScreenTests()
    {
        Panel.Open<RankPanel>();
        m_Game.Settle();
    }

    private List<string> Names => Column("Name");

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Rows_show_names_and_money_and_mark_the_players_own()
    {
        // The middle row carries this player's own id. The names hold a second # and markup, and
        // the last score is no number.
        Stage(
            "/getRankInfo",
            $$"""{"ID":["x","{{Server.PlayerId}}","x"],"Name":["a#b#7","<b>我</b>#2","c"],"Score":["1234567","-5","lots"]}"""
        );
        m_Game.Press("财富榜");

        // Only the part from the last # on is cut off, and markup is shown as plain text.
        Assert.Equal(["a#b", "<b>我</b>", "c"], Names);
        Assert.Equal(["¥1,234,567", "¥-5", "解析出错"], Column("Score"));
        Assert.Equal("2", m_Game.Buttons.Single(row => row.Fill == RankRows.Own).Caption);
        m_Game.Press("1");
        // The request carries the full key with its #7, not the shortened name on the screen.
        Assert.Equal("/getTombInfo key=a#b#7", m_Game.Http.Sent[^1]);
        Assert.False(Dialog.IsOpen);

        m_Game.Key(Key.Escape);
        m_Game.Press("寿命榜");
        // The same score appears without the currency sign here, since only the wealth list shows
        // money.
        Assert.Equal("1234567", Column("Score")[0]);
    }

    [Fact]
    public void A_ranking_never_shows_the_rows_of_another()
    {
        Stage("/getRankInfo", OneRow);
        m_Game.Press("寿命榜");
        Assert.Single(Names);
        // Evaluated from left to right: the wealth list is opened and left again for the illness
        // list. Both requests are still waiting, and the second list is the one on screen.
        var (late, failing) = (OpenSlowly("财富榜"), OpenSlowly("疾病榜"));

        late.SetResult(new HttpReply(OneRow));
        m_Game.Settle();
        // The late wealth rows are dropped, and the open list goes on waiting for its own reply.
        Assert.Empty(Names);
        Assert.True(m_Game.Shows("正在获取榜单…"));

        failing.SetResult(new HttpReply("", "Timed out"));
        m_Game.Settle();
        Assert.True(m_Game.Shows("服务器无响应，请稍后重试"));
        // Closes the error dialog. The list stays empty and no longer claims to be loading.
        m_Game.Key(Key.Enter);
        Assert.Empty(Names);
        Assert.False(m_Game.Shows("正在获取榜单…"));
    }

    [Fact]
    public void A_reply_after_the_list_has_closed_is_dropped()
    {
        m_Game.Press("寿命榜");
        var late = OpenSlowly("财富榜");
        m_Game.Key(Key.Escape);
        late.SetResult(new HttpReply("", "Timed out"));
        m_Game.Settle();
        // The failure belongs to a list that is gone, so it must not raise a dialog.
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void A_reply_that_is_no_whole_ranking_gives_no_rows()
    {
        var many = $"[{string.Join(',', Enumerable.Repeat("\"1\"", 5000))}]";
        // In order: no JSON, no columns, a null column, columns of unequal length either way, a
        // null score, a name of 2,097,152 characters and 5,000 rows. One bad part rejects the
        // whole reply.
        string[] replies =
        [
            "<html>",
            "{}",
            OneRow.Replace("""["x"]""", "null"),
            OneRow.Replace("""["x"]""", "[]"),
            OneRow.Replace("\"80\"", "\"80\",\"70\""),
            OneRow.Replace("\"80\"", "null"),
            OneRow.Replace("老林", new string('a', 2 << 20)),
            $$"""{"ID":{{many}},"Name":{{many}},"Score":{{many}}}""",
        ];
        Assert.All(replies, reply => Assert.Empty(PlayerBasicInfo.Parse(reply)));
    }

    /// <summary>
    /// The first record is readable in spite of a null history and a karma of NaN, and "(MISSING)"
    /// is cut from the name. An empty object or an array gives the version message instead.
    /// </summary>
    [Theory]
    [InlineData(
        """{"Name":"林(MISSING)知夏","HistoryRecord":null,"KarmaAmount":"NaN","DeathPanelInstanceId":99}""",
        "林知夏"
    )]
    [InlineData("{}", "当前数据版本与本地版本不一致，无法查看")]
    [InlineData("[1]", "当前数据版本与本地版本不一致，无法查看")]
    public void A_row_opens_its_tomb_or_says_that_it_cannot(string reply, string shown)
    {
        Stage("/getRankInfo", OneRow);
        Stage("/getTombInfo", reply);
        m_Game.Press("寿命榜");
        m_Game.Press("1");
        Assert.Contains(shown, m_Game.Texts);
    }

    [Fact]
    public void Endless_texts_of_a_stranger_are_cut_before_they_are_laid_out()
    {
        // As long as the server takes: its largest record holds both.
        var endless = new string('a', 120_000);
        Server.Instance.UploadInfo(
            Uploads.Life("a", change: info => (info.Evaliate, info.HistoryRecord) = (endless, [endless]))
        );
        m_Game.Press("寿命榜");
        m_Game.Press("1");
        // The lower bound shows that the long text did arrive on the screen, the upper one that it
        // was cut.
        Assert.InRange(m_Game.Texts.Max(text => text.Length), 1000, 3000);
        m_Game.Press("回顾一生");
        Assert.InRange(m_Game.Texts.Max(text => text.Length), 1000, 3000);
    }

    [Fact]
    public void An_outdated_game_asks_for_no_ranking()
    {
        m_Game.Player.isCanSeeRank = false;
        // Starting the game has already sent requests, so the list is emptied to make the last
        // check meaningful.
        m_Game.Http.Sent.Clear();
        m_Game.Press("寿命榜");
        Assert.True(m_Game.Shows("当前版本无法获取排行榜数据，请更新后查看，谢谢"));
        Assert.Empty(m_Game.Http.Sent);
    }

    [Theory]
    [InlineData(MarketPlatform.Mi, false, "AchievementPointRank")]
    [InlineData(MarketPlatform.Mi, true, "AchievementPointRank HookTimeRank")]
    [InlineData(MarketPlatform.Vivo, false, "AchievementPointRank SweetersRank")]
    public void The_build_decides_the_last_rankings(MarketPlatform platform, bool adult, string last)
    {
        AppConfigure.Init(AppConfigure.Configuration with { MarketPlatform = platform, R18 = adult });
        // The first five rankings are skipped; only those after them are compared here.
        Assert.Equal(last, string.Join(' ', RankTypeInfo.Offered().Keys.Skip(5)));
    }

    private List<string> Column(string name) =>
        [.. m_Game.Reachable<Label>().Where(label => label.Name == name).Select(label => label.Text)];

    private void Stage(string path, string reply) => m_Game.Http.Staged[path] = Task.FromResult(new HttpReply(reply));

    /// <summary>Leaves the open ranking for another, whose reply is the caller's to give.</summary>
    private TaskCompletionSource<HttpReply> OpenSlowly(string ranking)
    {
        // The reply has to be staged before the ranking is pressed, because the press sends the
        // request. Escape closes the list that is open now.
        var reply = new TaskCompletionSource<HttpReply>();
        m_Game.Http.Staged["/getRankInfo"] = reply.Task;
        m_Game.Key(Key.Escape);
        m_Game.Press(ranking);
        return reply;
    }
}
