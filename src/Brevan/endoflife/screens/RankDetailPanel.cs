/*
 * Shows one ranking and opens the tomb card of a tapped row. GetRankInfo turns away a game that
 * may not see rankings; otherwise it resets the fields, sends the request and opens the panel.
 * GetRankInfoCompleted stores the outcome and rebuilds the list, whose title, header, rows and
 * empty text are read from those same fields.
 */
namespace Brevan;

/// <summary>One ranking, fetched from the server. A row opens the tomb card of its life.</summary>
public sealed class RankDetailPanel : ListPanel
{
    private string m_RankType = "";
    private string m_Title = "";
    private string m_Meaning = "";
    private List<RankEntry> m_Entries = [];
    private bool m_Failed;

    /// <summary>The ranking has been asked for and has not come yet.</summary>
    public bool Loading { get; private set; }

    protected override string Title => m_Title;

    protected override string EmptyText =>
        m_Failed ? L.GetString("没能取得榜单") : L.GetString("还没有人上榜。过完一生后上传存档，就能留下名字。");

    public void GetRankInfo(string rankType, string rankTitle, string scoreMeaning)
    {
        if (!UserInfo.Instance.isCanSeeRank)
        {
            CanNotSeeRank();
            return;
        }
        (m_RankType, m_Title, m_Meaning, m_Entries, Loading) = (rankType, rankTitle, scoreMeaning, [], true);
        // The fields are set first because the reply is matched against m_RankType. The reply is
        // also dropped while the panel is closed, so it has to arrive after ShowPanel when the
        // panel was not open before.
        Server.Instance.GetRankInfo(rankType, GetRankInfoCompleted);
        ShowPanel();
    }

    public void GetRankInfoCompleted(HttpReply request, string rankType)
    {
        // A slow reply may belong to a ranking that the player has already left.
        if (!IsOpen || rankType != m_RankType)
            return;
        (Loading, m_Failed) = (false, Server.Failed(request));
        // On failure m_Entries keeps the empty list set by GetRankInfo, and m_Failed makes
        // EmptyText say that the ranking could not be fetched.
        if (m_Failed)
            Dialog.ShowResultDialog(L.GetString("错误"), L.GetString("服务器无响应，请稍后重试"), Display.AddLast);
        else
            m_Entries = PlayerBasicInfo.Parse(request.Text);
        Rebuild();
    }

    public void ShowTombInfo(string key) => Server.Instance.GetTombInfo(key, GetTombInfoCompleted);

    public void GetTombInfoCompleted(HttpReply request, string key)
    {
        // A closed panel or a failed request ends here without a message. The dialog below is for
        // a reply that did arrive but holds no readable tomb.
        if (!IsOpen || Server.Failed(request))
            return;
        if (ServerText.Tomb(request.Text) is { } info)
        {
            Log.Info("Json success");
            DeathPanelBackpack.Show(info, showHistory: true, showDeathPanelSkin: false);
        }
        else
            Dialog.ShowResultDialog(
                L.GetString("抱歉"),
                L.GetString("当前数据版本与本地版本不一致，无法查看"),
                Display.AddLast
            );
    }

    public void CanNotSeeRank() =>
        Dialog
            .Notice(DialogStyle.General, L.GetString("排行榜"), L.GetString("抱歉"))
            .Line(L.GetString("当前版本无法获取排行榜数据，请更新后查看，谢谢"))
            .Queue();

    protected override Element Header() => RankRows.Captions(m_Meaning);

    /// <summary>
    /// While loading, a single hourglass row stands in for the entries, so the list is not empty
    /// during the wait.
    /// </summary>
    protected override IEnumerable<ListRow> Rows() =>
        Loading
            ? [ListRow.Custom(RankRows.Waiting)]
            : m_Entries.Select(entry =>
                ListRow.Custom(() => RankRows.Of(entry, m_RankType, () => ShowTombInfo(entry.Key)))
            );
}
