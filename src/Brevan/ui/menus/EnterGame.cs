/*
 * Covers the game with one full-screen button at launch and runs a callback when it is pressed.
 * Show puts an element among the overlays and attaches the component, whose Awake builds the
 * button; a click or the confirm shortcut then leads to EnterGameScene.
 */
namespace Brevan;

/// <summary>The launch screen. A click anywhere leaves it for good.</summary>
public sealed class EnterGame : Component
{
    private readonly Action m_LoadGame;

    private EnterGame(Action loadGame) => m_LoadGame = loadGame;

    public static void Show(Action loadGame) =>
        GameCanvas
            .Instance()
            .Overlays.Add(new Element { Name = nameof(EnterGame) })
            .AddComponent(new EnterGame(loadGame));

    public void EnterGameScene()
    {
        // The screen is given up before loading starts; the callback is a field of this object and
        // can still be run afterwards.
        Element.Destroy();
        m_LoadGame();
    }

    protected override void Awake()
    {
        var prompt = new Label(L.GetString("轻触进入"))
        {
            Size = Theme.LargeText,
            Color = Theme.Accent,
            Bold = true,
            TextAlign = Align.Center,
            Margin = new(0, 90),
        };
        Element.Add(
            new Button(EnterGameScene)
            {
                Name = "Enter",
                Modal = true,
                Fill = Theme.Paper,
                Shortcut = Shortcut.Confirm,
                Children = [TitleCard.Build(prompt)],
            }
        );
    }
}
