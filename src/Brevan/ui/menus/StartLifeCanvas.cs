/*
 * Greets the player before play and offers a new life, or the saved one if there is one. Awake
 * picks the buttons from two flags read at construction; beginning runs StartLife and then
 * Destroy, while going on only removes the screen.
 */
namespace Brevan;

/// <summary>The start screen of a first run, or of the first run after an update.</summary>
public sealed class StartLifeCanvas : Component
{
    /// <summary>
    /// Read before any life is started here, so the test in StartLife does not depend on what
    /// starting one does to the count.
    /// </summary>
    private readonly bool m_FirstRun = PlayerGuid.Instance.RebornCount == 0;
    private readonly bool m_LifeIsSaved = UserInfo.HasLife();

    public static bool IsDue =>
        PlayerGuid.Instance.RebornCount == 0 || PlayerGuid.Instance.LastVersionCode != AppConfigure.VersionCode;

    /// <summary>Call after the records are loaded and before a life is made up for want of one.</summary>
    public static void Show() =>
        GameCanvas
            .Instance()
            .Overlays.Add(
                new Element
                {
                    Name = nameof(StartLifeCanvas),
                    Modal = true,
                    Fill = Theme.Paper,
                }
            )
            .AddComponent(new StartLifeCanvas());

    public void StartLife()
    {
        EndBrevan.Instance().NewLifeStartNoAd();
        GameCanvas.Instance().BlinkCanvas.Active = true;
        // Begin takes the present life as its pupil, so it must come after the new life is
        // started.
        if (m_FirstRun)
            NewGuideManager.Instance().Begin();
    }

    public void Destroy() => Element.Destroy();

    protected override void Awake()
    {
        var begin = m_LifeIsSaved
            ? Widgets.Button(L.GetString("开始新人生"), StartAndLeave, Color.White, Theme.Ink)
            : Widgets.Button(L.GetString("开始这一生"), StartAndLeave);
        // With a saved life, the confirm key continues it, and beginning anew takes a deliberate
        // press on the plainer button.
        var goOn = m_LifeIsSaved ? Widgets.Button(L.GetString("继续上次的人生"), Destroy) : null;
        (goOn ?? begin).Shortcut = Shortcut.Confirm;
        var welcome = m_LifeIsSaved
            ? null
            : new Label(L.GetString("你将出生在一个陌生的家庭。\n每点一下，就是一年。"))
            {
                TextAlign = Align.Center,
                Margin = new(-40, 8),
            };
        Element.Add(TitleCard.Build(welcome, goOn, begin));
    }

    private void StartAndLeave()
    {
        StartLife();
        Destroy();
    }
}
