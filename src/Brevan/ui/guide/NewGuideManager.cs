/*
 * Runs the new-player guide over a single life. Begin stores that life and queues the lessons;
 * Update then shows the next one that is due, through ShowGuide, while no dialog or panel is open.
 * ShowGuide sets the current step and rebuilds the mask and its tip. A step ends through Hide,
 * when its button is pressed or the age changes, and Dismiss ends the whole guide, as do death and
 * a change of life.
 */
namespace Brevan;

/// <summary>Points at one main button at a time, with a tip. Pressing that button ends the step.</summary>
public sealed class NewGuideManager : SceneSingleton<NewGuideManager>
{
    /// <summary>The first life meets each button at the age when it begins to matter.</summary>
    private static readonly (int Age, GuideId Step)[] s_Lessons =
    [
        (0, GuideId.NextYear),
        (3, GuideId.Relationships),
        (7, GuideId.Status),
        (10, GuideId.Activities),
        (18, GuideId.Assets),
    ];

    private readonly HighLightMask m_Mask = new() { Active = false };
    /// <summary>
    /// Buttons that already carry the click handler from ShowGuide, so that showing a step twice
    /// does not attach it twice.
    /// </summary>
    private readonly HashSet<Button> m_Watched = [];
    /// <summary>
    /// Only the head is ever looked at, so the lessons must stand in rising order of age.
    /// </summary>
    private Queue<(int Age, GuideId Step)> m_Lessons = [];
    /// <summary>
    /// The life being taught. While it is null, Update does nothing.
    /// </summary>
    private UserInfo? m_Pupil;
    /// <summary>
    /// The age when lessons were last looked for. It stands still while a step is shown, so a
    /// different present age means that the player has moved on.
    /// </summary>
    private int m_TaughtAt;

    public GuideId CurrentGuideId { get; private set; }

    private static bool IsQuiet => !Dialog.IsOpen && !Panel.OpenPanels.Any();

    /// <summary>Teaches the buttons over the present life, and over no later one.</summary>
    public void Begin() => (m_Pupil, m_Lessons) = (UserInfo.Instance, new(s_Lessons));

    public void ShowGuide(GuideId step)
    {
        CurrentGuideId = step;
        m_Mask.Clear();
        m_Mask.Active = step != GuideId.None;
        if (step == GuideId.None)
            return;
        var (target, tip, advice) = Lesson(step);
        m_Mask.Target = target;
        // Tip places itself by the target's bounds, so the layout has to be current before it is
        // built.
        Stage.Current.Layout();
        m_Mask.Add(Tip(tip, advice));
        foreach (var button in target.Tree().OfType<Button>().Where(m_Watched.Add))
        {
            button.Clicked += () =>
            {
                // The handler outlives its step; this test keeps it from ending a step that points
                // at another target.
                if (m_Mask.Target == target)
                    Hide();
            };
        }
    }

    public void Hide() => ShowGuide(GuideId.None);

    /// <summary>Ends this step and all that were to come.</summary>
    public void Dismiss()
    {
        m_Pupil = null;
        Hide();
    }

    // Beneath the panels and dialogs, so that it can never cover one.
    protected override void Awake() => GameCanvas.Instance().Windows.Insert(0, m_Mask);

    protected override void Update()
    {
        if (m_Pupil is null)
            return;
        // Checked first, so that no lesson is shown over a dead pupil or another life.
        if (m_Pupil != UserInfo.Instance || m_Pupil.Me.IsDead)
            Dismiss();
        else if (CurrentGuideId == GuideId.None)
            TeachWhatIsDue(m_Pupil.Me.Age);
        else if (m_Pupil.Me.Age != m_TaughtAt)
            Hide(); // The player went on by keyboard.
        // An open panel or dialog only hides the mask. The step is kept, and the mask returns when
        // the screen is quiet again.
        m_Mask.Active = CurrentGuideId != GuideId.None && IsQuiet && m_Mask.Target is { IsLive: true };
    }

    private static (Element Target, string Tip, string Advice) Lesson(GuideId step)
    {
        var screen = GameCanvas.Instance();
        return step switch
        {
            GuideId.NextYear => (
                screen.AgeEntry,
                L.GetString("下一年"),
                L.GetString("点一下，长一岁。回车或空格也可以。")
            ),
            GuideId.Status => (
                screen.StatusEntry,
                L.GetString("状态"),
                L.GetString("上学、找工作、参军，都从这里开始。")
            ),
            GuideId.Assets => (
                screen.AssetsEntry,
                L.GetString("财产"),
                L.GetString("成年了。车子、房子和股票都在这里。")
            ),
            GuideId.Relationships => (
                screen.RelationshipsEntry,
                L.GetString("关系"),
                L.GetString("家人在这里。趁他们还在，多陪陪他们。")
            ),
            _ => (
                screen.ActivitiesEntry,
                L.GetString("活动"),
                L.GetString("看病、锻炼、娱乐。年纪越大，能做的事越多。")
            ),
        };
    }

    private void TeachWhatIsDue(int age)
    {
        m_TaughtAt = age;
        // Takes one lesson at a time, in queue order. If the age 3 lesson is held up by open
        // panels until age 7, Relationships still comes first, and Status follows once that step
        // has ended.
        if (IsQuiet && m_Lessons.TryPeek(out var next) && age >= next.Age)
            ShowGuide(m_Lessons.Dequeue().Step);
    }

    private Column Tip(string tip, string advice)
    {
        var skip = Widgets.Button(L.GetString("跳过引导"), Dismiss, Theme.Paper, Theme.Muted);
        (skip.Shortcut, skip.MinHeight, skip.AlignX) = (Shortcut.Back, 60, Align.Center);
        var card = Widgets.Card(
            new Label(tip)
            {
                Name = "TipText",
                Size = Theme.TitleText,
                Bold = true,
                Color = Theme.Accent,
                TextAlign = Align.Center,
            },
            new Label(advice) { TextAlign = Align.Center },
            skip
        );
        var hand = new Picture(Sprite.Icon("backhand-index-pointing-down"), 88) { AlignX = Align.Start };
        var box = m_Mask.Target!.StageBounds;
        // Half of the hand's width of 88 is 44, so the hand is centred on the target: a centre at
        // 300 puts its left edge at 256.
        hand.Offset = new(box.Center.X - 44, 0);
        card.Margin = new(48, 0);
        // The bottom margin ends the column 14 above the target's top edge. On a stage 1600 high
        // with the target's top at 1400, it is 214.
        return new Column
        {
            Gap = 12,
            AlignY = Align.End,
            Margin = new(0, 0, 0, Stage.Height - box.Y + 14),
            Children = [card, hand],
        };
    }
}
