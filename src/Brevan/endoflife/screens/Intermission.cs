/*
 * Covers the game with a modal tea break that ends after three seconds or when the player skips
 * it. Show adds an overlay element and attaches this component to it; Awake then fills the element
 * and starts the timer. The timer and the skip button both finish in End, which closes the overlay
 * and runs the action that belongs to that ending.
 */
namespace Brevan;

/// <summary>What stands in for an advert: three seconds with a cup of tea, over everything else.</summary>
public sealed class Intermission : Component
{
    public const float Seconds = 3;

    private readonly Action m_Watched;
    private readonly Action? m_Skipped;

    private Intermission(Action watched, Action? skipped) => (m_Watched, m_Skipped) = (watched, skipped);

    /// <summary>
    /// Looks on the stage itself, so there is no separate flag to keep in step with the overlay.
    /// </summary>
    public static bool IsShowing => Stage.Current.FindAll<Intermission>().Any();

    /// <summary>
    /// A property rather than a stored array, so the texts go through L.GetString at each showing.
    /// </summary>
    private static string[] Sayings =>
        [
            L.GetString("茶要慢慢喝，日子要慢慢过。"),
            L.GetString("水开了。别急，等茶叶沉下去。"),
            L.GetString("抬头看看远处，眼睛也想歇一歇。"),
            L.GetString("头一道苦，第二道香，第三道刚刚好。"),
            L.GetString("偷得浮生三秒闲。"),
        ];

    /// <summary>Exactly one of the two actions runs, on a later frame.</summary>
    public static void Show(Action watched, Action? skipped = null) =>
        GameCanvas
            .Instance()
            .Overlays.Add(
                new Element
                {
                    Name = nameof(Intermission),
                    Modal = true,
                    Fill = Color.Hex(0x2F4A44),
                }
            )
            .AddComponent(new Intermission(watched, skipped));

    protected override void Awake()
    {
        var progress = new Bar
        {
            Width = 320,
            Height = 10,
            Color = Theme.Paper,
            Fill = Color.White.WithAlpha(0.2f),
        };
        var saying = Sayings[Host.Current.Random.Next(Sayings.Length)];
        Element.Add(
            new Column
            {
                AlignY = Align.Center,
                Padding = 72,
                Gap = 44,
                Children =
                [
                    Teacup(),
                    new Label(saying)
                    {
                        Size = Theme.LargeText,
                        Color = Theme.Paper,
                        TextAlign = Align.Center,
                    },
                    progress,
                ],
            }
        );
        var skip = Element.Add(Widgets.IconButton("x", () => End(m_Skipped), Theme.Paper));
        (skip.AlignX, skip.AlignY, skip.Margin, skip.Shortcut) = (Align.End, Align.Start, 16, Shortcut.Back);
        // Linear easing keeps the bar true to the time: at 1.5 seconds it stands at half.
        Tween.Run(Element, Seconds, t => progress.Value = t, Ease.Linear, () => End(m_Watched));
    }

    /// <summary>A cup, with a leaf fluttering round it.</summary>
    private static Element Teacup()
    {
        var leaf = new Picture(Sprite.Icon("leaf-fluttering-in-wind"), 56) { AlignY = Align.Start };
        leaf.AddComponent(new Rotation());
        // The leaf sits at the top edge of the orbit element, so turning the orbit carries it
        // round the cup.
        var orbit = new Element { Children = [leaf] };
        orbit.AddComponent(new Rotation2D { Speed = -2 });
        var cup = new Picture(Sprite.Icon("teacup-without-handle"), 300)
        {
            Fill = Theme.Paper,
            Radius = 150,
            Padding = 52,
        };
        return new Element { Square = 430, Children = [cup, orbit] };
    }

    /// <summary>
    /// Takes either ending, and the first one wins. A skip just before the time is up closes the
    /// element, so a later call from the timer returns at the check and the watched action does not
    /// run as well.
    /// </summary>
    private void End(Action? report)
    {
        if (Element.IsClosing)
            return;
        // Closing comes before the action, so an action that leads back here is stopped by the
        // check above.
        Element.Destroy();
        report?.Invoke();
    }
}
