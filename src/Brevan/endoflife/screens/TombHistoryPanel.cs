/*
 * Lists the history of one tomb in a virtual list; ShowFor stores the tomb before showing the
 * panel, because Title and Body read it.
 */
namespace Brevan;

/// <summary>The whole story of a finished life, from its first line.</summary>
public sealed class TombHistoryPanel : TitledPanel
{
    private TombInfo m_Info = new();

    protected override string Title => m_Info.Name ?? "";

    public void ShowFor(TombInfo info)
    {
        m_Info = info;
        ShowPanel();
    }

    protected override Element Body()
    {
        // A null or empty history becomes one placeholder line, and a null line within a history
        // is shown as empty text.
        var lines = m_Info.HistoryRecord is { Count: > 0 } history ? history : [L.GetString("这里空空如也")];
        return new VirtualList(index => HistoryRecord.Line(lines[index] ?? ""))
        {
            Count = lines.Count,
            Margin = Theme.Gutter,
            Padding = Theme.Gutter,
            Radius = Theme.Radius,
            Fill = Color.White,
        };
    }
}
