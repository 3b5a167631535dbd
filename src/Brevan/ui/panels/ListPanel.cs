namespace Brevan;

/// <summary>A titled list of rows. It asks for its rows again whenever a dialog or panel above it has closed.</summary>
public abstract class ListPanel : TitledPanel
{
    private List<ListRow> m_Rows = [];
    private VirtualList? m_List;
    private Element m_Header = new();
    private Element m_Footer = new();
    private Element m_Empty = new();
    private int m_Covering;

    protected virtual string EmptyText => L.GetString("这里空空如也");

    /// <summary>The row that the list opens at.</summary>
    protected virtual int FirstRow => 0;

    /// <summary>Shows the present rows, keeping the place in the list.</summary>
    public void Refresh()
    {
        if (m_List == null)
            return;
        m_Rows = [.. Rows()];
        m_List.Reload(m_Rows.Count);
        m_Empty.Active = m_Rows.Count == 0;
        Replace(m_Header, Header());
        Replace(m_Footer, Footer());
    }

    /// <summary>Must change nothing and draw nothing at random, since it is asked at any time.</summary>
    protected abstract IEnumerable<ListRow> Rows();

    /// <summary>Stays above the rows while they scroll.</summary>
    protected virtual Element? Header() => null;

    /// <summary>Stays below the rows while they scroll.</summary>
    protected virtual Element? Footer() => null;

    protected sealed override Element Body()
    {
        m_List = new VirtualList(index => m_Rows[index].Build()) { Padding = Theme.Gutter, Gap = 18 };
        m_Header = new Element { Padding = new Edges(Theme.Gutter, Theme.Gutter, Theme.Gutter, 4) };
        m_Footer = new Element { Padding = new Edges(Theme.Gutter, 12, Theme.Gutter, Theme.Gutter) };
        m_Empty = new Column
        {
            AlignY = Align.Center,
            Padding = 64,
            Gap = 20,
            Children =
            [
                new Picture(Sprite.Icon("leaf-fluttering-in-wind"), 140) { Alpha = 0.6f },
                new Label(EmptyText) { Color = Theme.Muted, TextAlign = Align.Center },
            ],
        };
        Refresh();
        m_List.ScrollTo(FirstRow);
        return new Column { Children = [m_Header, new Element { Grow = 1, Children = [m_List, m_Empty] }, m_Footer] };
    }

    protected override void Update()
    {
        var covering = GameCanvas.Instance().DialogContainer.All.Count + OpenPanels.Count();
        if (covering < m_Covering && IsOpen)
            Refresh();
        m_Covering = covering;
    }

    private static void Replace(Element holder, Element? content)
    {
        holder.Clear();
        holder.Active = content != null;
        if (content != null)
            holder.Add(content);
    }
}
