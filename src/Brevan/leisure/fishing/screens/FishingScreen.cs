/*
 * Displays a FishFight and turns presses into pulls. The screen changes nothing in the fight
 * itself: a press runs the action given to the constructor, and the owner of the fight must
 * advance it with Step. Follow then has to be called to renew the advice and the line's wear,
 * while the distance bar reads the fight whenever it is drawn. The dial and the seascape are
 * handed the same fight object.
 */
namespace Brevan;

/// <summary>The sea, the gauges and a line of advice. The whole screen is the button that pulls the rod.</summary>
public sealed class FishingScreen : Button
{
    private readonly FishFight m_Fight;
    /// <summary>
    /// The opening advice, shown until the first call of Follow replaces it.
    /// </summary>
    private readonly Label m_Advice = Shout(L.GetString("点击或按空格收线，让指针留在绿区"), Theme.BodyText);
    /// <summary>
    /// Starts full, since a new fight has spent no time above the window.
    /// </summary>
    private readonly Bar m_Line = new(1) { Grow = 1, Height = 18 };

    /// <summary>
    /// The pull goes to the base Button as its action, so the pointer and the confirm shortcut set
    /// below share it.
    /// </summary>
    public FishingScreen(string ground, FishFight fight, Action pull)
        : base(pull)
    {
        m_Fight = fight;
        (Name, Modal, Fill, Shortcut) = (nameof(FishingScreen), true, Theme.Ink, Shortcut.Confirm);
        Children =
        [
            new Seascape(fight),
            new Column
            {
                AlignY = Align.Start,
                Padding = new Edges(Theme.Gutter, 32),
                Gap = 16,
                Children =
                [
                    new Label(ground)
                    {
                        Size = Theme.TitleText,
                        Bold = true,
                        TextAlign = Align.Center,
                    },
                    new Element
                    {
                        AlignX = Align.Center,
                        Fill = Theme.Ink.WithAlpha(0.85f),
                        Radius = 32,
                        Padding = new Edges(28, 10),
                        Children = [m_Advice],
                    },
                ],
            },
            new Drawing(DrawDistanceBar)
            {
                Width = 28,
                Height = 520,
                AlignX = Align.Start,
                AlignY = Align.Start,
                Margin = new Edges(44, 400, 0, 0),
            },
            new Column
            {
                Width = 420,
                AlignY = Align.End,
                AlignX = Align.Start,
                Margin = Theme.Gutter,
                Padding = new Edges(24, 24, 24, 16),
                Gap = 20,
                Radius = 32,
                Fill = Theme.Ink,
                Children =
                [
                    new TensionDial(fight) { Height = 190 },
                    new Row { Gap = 16, Children = [Shout(L.GetString("鱼线"), Theme.SmallText), m_Line] },
                ],
            },
        ];
    }

    /// <summary>Brings the advice and the line's wear up to date with the fight.</summary>
    public void Follow()
    {
        // The part of the line's endurance that is left: 0.75 seconds above the window out of 1.5
        // gives 0.5. The time adds up over the whole fight, so the bar never refills.
        m_Line.Value = 1 - m_Fight.TotalTimeInRedArea / FishFight.LineEndurance;
        // A fish with Difficult 40 has a window from 70 to 110: a tension of 70 still counts as
        // slack, 110 is still steady, and anything above is strained. Its fight starts at 90 - 40
        // = 50, so the first advice from Follow is to reel in.
        m_Advice.Text = m_Fight switch
        {
            { IsStrained: true } => L.GetString("太紧了，松一松！"),
            { IsSlack: true } => L.GetString("线松了，快收线！"),
            _ => L.GetString("稳住，就这样！"),
        };
    }

    // Keeping time is the game, so a pull counts when the button goes down.
    protected override void OnPointerDown(Vector2 point) => Press();

    /// <summary>
    /// Left empty because OnPointerDown has already pulled; acting here too would count one press
    /// twice.
    /// </summary>
    protected override void OnTap() { }

    private static Label Shout(string text, float size) =>
        new(text)
        {
            Size = size,
            Bold = true,
            Color = Color.White,
            MaxLines = 1,
        };

    private void DrawDistanceBar(ICanvas canvas, Rect box)
    {
        // The fish's height on the bar, from 0 at the escape distance down to the full height at
        // the boat. At distance 250 of 400 on a bar of 520 it is 520 * (1 - 0.625) = 195. The cast
        // is needed because both distances are whole numbers, and their integer quotient would be
        // 0 all the way up to 400.
        var fish = box.Height * (1 - (float)m_Fight.Distance / FishFight.EscapeDistance);
        canvas.Fill(box.Inset(-5), Color.White.WithAlpha(0.85f), box.Width);
        canvas.FillGradient(box, Theme.Accent, Theme.Good, box.Width / 2);
        canvas.DrawSprite(
            Sprite.Icon("sailboat"),
            Rect.Around(new(box.Center.X, box.Bottom + 44), new(64)),
            Color.White
        );
        // Drawn after the boat, so that a fish close to being caught lies over the boat's edge and
        // stays visible. The sprite is inset by 8 to leave a white rim around it.
        var marker = Rect.Around(new(box.Center.X, fish), new(64));
        canvas.FillEllipse(marker, Color.White);
        canvas.DrawSprite(Sprite.Icon("fish"), marker.Inset(8), Color.White);
    }
}
