/*
 * Lists the rankings on offer, in the order of the dictionary. Each showing calls Refesh, which
 * builds the rows anew so that their texts are translated again. Tapping a row hands its key, name
 * and score meaning to RankDetailPanel, which does the fetching.
 */
namespace Brevan;

/// <summary>The kinds of ranking.</summary>
public sealed class RankPanel : ListPanel
{
    private readonly OrderedDictionary<string, RankTypeInfo> m_RankTypeInfoDictionary = RankTypeInfo.Offered();

    private List<ListRow> m_Types = [];

    protected override string Title => L.GetString("排行榜");

    public void Refesh() => m_Types = [.. m_RankTypeInfoDictionary.Select(type => RowOf(type.Key, type.Value))];

    protected override void OnShow() => Refesh();

    protected override IEnumerable<ListRow> Rows() => m_Types;

    /// <summary>
    /// Shown only when no server domain is set, to say that the ranking holds just the lives
    /// uploaded on this computer.
    /// </summary>
    protected override Element? Footer() =>
        Server.Domain != ""
            ? null
            : new Label(L.GetString("榜上是在这台电脑上传过的人生"))
            {
                Size = Theme.SmallText,
                Color = Theme.Muted,
                TextAlign = Align.Center,
            };

    private static ListRow RowOf(string key, RankTypeInfo type)
    {
        var (name, meaning) = (L.GetString(type.Name), L.GetString(type.Meaning));
        return new(type.Icon, name, () => Of<RankDetailPanel>().GetRankInfo(key, name, meaning));
    }
}
