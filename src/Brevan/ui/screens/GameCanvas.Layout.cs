/*
 * Lays out the main screen and decides which of its buttons are visible. The buttons are made with
 * the canvas, while StartUp calls BuildMainScreen to place them in the dock and to attach the
 * components of the top bar, history and blink overlay. ShowEntries then switches between buttons
 * that share a place, without altering the layout.
 */
namespace Brevan;

// The main screen: top bar, history, the row of main buttons, and the attribute bars.
public sealed partial class GameCanvas
{
    private const float DockHeight = 132;

    private readonly RoundButton m_NextYear = new("plus", "下一年", () => EventTimeline.Instance().GrowUp());

    public DockButton StatusButton { get; } = new("baby", "幼年", () => Status.Instance().ShowFirstButtonPanel());

    /// <summary>
    /// This is the same object as StatusButton, given as a plain element beside the other entries.
    /// </summary>
    public Element StatusEntry => StatusButton;

    public Element PrisonEntry { get; } = new DockButton("chains", "监狱", () => Prison.Instance().PrisonAction());

    public Element AssetsEntry { get; } = new DockButton("house", "财产", Panel.Open<Asset>);

    public Element RelationshipsEntry { get; } = new DockButton("red-heart", "关系", Panel.Open<RelationshipPanel>);

    public Element ActivitiesEntry { get; } = new DockButton("kite", "活动", Panel.Open<Activities>);

    public Element AgeEntry => m_NextYear;

    public Element NewlifeEntry { get; } =
        new RoundButton("refresh-cw", "新人生", () => EndBrevan.Instance().ContinueOrNewLife());

    /// <summary>
    /// A property initialiser cannot use the instance being made, so the action finds the canvas
    /// through Instance() when pressed.
    /// </summary>
    public Element DeadEntry { get; } = new DockButton("headstone", "墓碑", () => Instance().ShowDeathPanel());

    /// <summary>Switching it on plays the eye-opening of a new life.</summary>
    public Element BlinkCanvas => Blink.Instance().Element;

    /// <summary>Shows the main buttons that suit a life status.</summary>
    public void ShowEntries(LifeStatus status)
    {
        var dead = status == LifeStatus.Death;
        // A free life shows status, assets, relationships, activities and age. Prison shows only
        // the prison and age buttons, so years can still pass there, and death shows only the new
        // life and tomb buttons.
        var free = !dead && status != LifeStatus.Prison;
        StatusEntry.Active = AssetsEntry.Active = RelationshipsEntry.Active = ActivitiesEntry.Active = free;
        PrisonEntry.Active = status == LifeStatus.Prison;
        AgeEntry.Active = !dead;
        NewlifeEntry.Active = DeadEntry.Active = dead;
    }

    /// <summary>
    /// Several entries may share a slot, as status, prison and tomb do; ShowEntries leaves just one
    /// of those active. The slot itself stays active when its entry is hidden, so it keeps its
    /// place in the dock.
    /// </summary>
    private static Element Slot(params IEnumerable<Element> entries) =>
        new()
        {
            Grow = 1,
            AlignY = Align.Stretch,
            Children = entries,
        };

    private void BuildMainScreen()
    {
        var topBar = new Element { Name = "TopBar" };
        var history = new Element
        {
            Name = "History",
            Grow = 1,
            Margin = new Edges(Theme.Gutter, 20, Theme.Gutter, 64),
        };
        m_Main.Add(new Column { Children = [topBar, history, Dock(), AttributeBars()] });
        Overlays.Add(new Element { Name = "BlinkCanvas", Active = false }).AddComponent(new Blink());
        topBar.AddComponent(new PlayerInfo());
        history.AddComponent(new HistoryRecord());
        // The timeline receives the very button that AgeEntry exposes, so what either does to it
        // shows on the same control.
        EventTimeline.Instance().NextYearButton = m_NextYear;
    }

    /// <summary>
    /// The middle holder is a circle, its radius of 93 being half of 186. It is larger than the
    /// dock's height of 132 and so reaches beyond the bar. Age and new life share it, and
    /// ShowEntries activates one or the other.
    /// </summary>
    private Row Dock() =>
        new()
        {
            Name = "Function",
            Height = DockHeight,
            Fill = Color.White,
            Padding = new Edges(8, 0),
            Children =
            [
                Slot(StatusEntry, PrisonEntry, DeadEntry),
                Slot(AssetsEntry),
                new Element
                {
                    Square = 186,
                    Radius = 93,
                    Fill = Theme.Paper,
                    Offset = new Vector2(0, -22),
                    Children = [AgeEntry, NewlifeEntry],
                },
                Slot(RelationshipsEntry),
                Slot(ActivitiesEntry),
            ],
        };
}
