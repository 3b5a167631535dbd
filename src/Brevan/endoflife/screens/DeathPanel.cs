/*
 * Shows one life's record on a card drawn by the TombFace of its template. DeathPanelBackpack
 * makes the panel and sets Template, then ShowDiedPanel stores the record with the two flags that
 * decide which buttons appear. Build reads all of these, so they have to be set before it runs.
 */
namespace Brevan;

/// <summary>The tomb card: a finished life in one of the skins. Get it from <see cref="DeathPanelBackpack"/>.</summary>
public sealed class DeathPanel : Panel
{
    private TombInfo m_Info = new();
    private bool m_ShowHistory;
    private bool m_ShowSkins;

    public TombTemplate Template { get; set; }

    public void ShowDiedPanel(TombInfo info, bool showHistory, bool showDeathPanelSkin)
    {
        (m_Info, m_ShowHistory, m_ShowSkins) = (info, showHistory, showDeathPanelSkin);
        ShowPanel();
    }

    public void ShowHistory(TombInfo tombInfo) => Of<TombHistoryPanel>().ShowFor(tombInfo);

    /// <summary>
    /// Passes on the record of this card, so the store previews its skins on the same life.
    /// </summary>
    public void ShowDeathPanelSkinPanel()
    {
        HidePanel();
        Of<DeathPanelStore>().ShowFor(m_Info);
    }

    protected override Element Build()
    {
        var face = TombFace.Of(Template);
        var card = new ScrollView(face.Card(m_Info)) { AlignY = Align.Center };
        var close = Widgets.Button(L.GetString("关闭"), HidePanel, face.Accent);
        close.Shortcut = Shortcut.Any;
        // A null entry stands for a button that the flags leave out; close is always there.
        Button?[] buttons =
        [
            m_ShowHistory
                ? Widgets.Button(L.GetString("回顾一生"), () => ShowHistory(m_Info), Theme.Paper, Theme.Ink)
                : null,
            m_ShowSkins
                ? Widgets.Button(L.GetString("墓碑样式"), ShowDeathPanelSkinPanel, Theme.Paper, Theme.Ink)
                : null,
            close,
        ];
        // Equal Grow values let one, two or three buttons share the row evenly; the assignment
        // skips null entries.
        foreach (var button in buttons)
            button?.Grow = 1;
        var page = new Column
        {
            Children =
            [
                new Element { Grow = 1, Children = [card] },
                new Row
                {
                    Gap = 16,
                    Padding = new(36, 8, 36, 26),
                    Children = buttons,
                },
            ],
        };
        // The backdrop is a sibling of the page and lies outside the ScrollView, so it stays put
        // while the card scrolls.
        return new Element { Children = [new Drawing(face.PaintBackdrop) { Clips = true, Keeps = true }, page] };
    }
}
