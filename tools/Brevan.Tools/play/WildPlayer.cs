namespace Brevan.Tools;

/// <summary>Presses anything, types hostile text, and restarts the game when it least expects it.</summary>
public sealed class WildPlayer(HeadlessGame game, Action? look = null)
{
    private const int MostStepsInAYear = 5000;
    private const int StepsAfterDeath = 40;
    private const double BackChance = 0.2;
    private const double RestartChance = 0.002;

    /// <summary>How often a button that would cut the life short is pressed when it is drawn.</summary>
    private const double RashChance = 0.02;

    private static readonly string[] s_Hostile =
    [
        "",
        " ",
        "0",
        "-1",
        "1",
        "500",
        "99999999999999999999",
        "1e9",
        "Mei",
        "../../escaped",
        "a&b\\c:d*?\"|",
        "CON",
        "<b>bold</b>",
        "<color=red>red",
        "{0}{9}{",
        "'; DROP TABLE tombs;--",
        "😀👍",
        "\0\u0007\n\t",
        "\uD800",
        new('x', 10_000),
    ];

    private static readonly string[] s_Rash = ["结束这一生", "新人生", "开始新人生", "简体中文", "繁體中文", "English"];

    /// <summary>How often a button that this life has never pressed is preferred, so that deep menus get found.</summary>
    private const double CuriousChance = 0.5;

    /// <summary>Some players hurry through the years, and some poke at everything.</summary>
    private readonly double m_NextYearChance = 0.35 + 0.55 * game.Random.NextDouble();

    /// <summary>The captions that this life has pressed.</summary>
    private readonly HashSet<string> m_Pressed = [];

    private Random Dice => game.Random;

    /// <summary>Plays to an age or to death, and a little into whatever follows a death.</summary>
    public void Live(int untilAge = int.MaxValue)
    {
        var (age, stepsThisYear) = (game.Me.Age, 0);
        while (!game.IsDead && game.Me.Age < untilAge)
        {
            Step();
            stepsThisYear = game.Me.Age == age ? stepsThisYear + 1 : 0;
            age = game.Me.Age;
            if (stepsThisYear > MostStepsInAYear)
                throw new StuckException(game);
        }
        for (var left = game.IsDead ? StepsAfterDeath : 0; left > 0; left--)
            Step();
    }

    private void Step()
    {
        if (game.Device.HasQuit || Dice.NextDouble() < RestartChance)
            Restart();
        Fiddle();
        var buttons = game.Buttons;
        if (buttons.Count == 0)
            throw new StuckException(game);

        var back = buttons.Find(button => button.Shortcut == Shortcut.Back);
        if (
            !game.IsDead
            && game.Reachable<Button>().Contains(GameCanvas.Instance().AgeEntry)
            && Dice.NextDouble() < m_NextYearChance
        )
            game.NextYear();
        else if (back != null && Dice.NextDouble() < BackChance)
            game.Press(back);
        else if (Choose(buttons) is var button && (!IsRash(button) || Dice.NextDouble() < RashChance))
        {
            m_Pressed.Add(button.Caption);
            game.Press(button);
        }
        look?.Invoke();
    }

    private Button Choose(IReadOnlyList<Button> buttons)
    {
        var unpressed = buttons.Where(button => !m_Pressed.Contains(button.Caption)).ToList();
        return unpressed.Count > 0 && Dice.NextDouble() < CuriousChance ? Any(unpressed) : Any(buttons);
    }

    private bool IsRash(Button button) =>
        !game.IsDead && s_Rash.Any(source => button.Caption == game.Translated(source));

    /// <summary>Does all that is not a press: scrolls, types, drags and chooses.</summary>
    private void Fiddle()
    {
        foreach (var element in game.Reachable<Element>())
        {
            switch (element)
            {
                case VirtualList list when Dice.Next(2) == 0:
                    list.ScrollTo(Dice.Next(list.Count + 1));
                    break;
                case InputField when Dice.Next(2) == 0:
                    game.Type(Any(s_Hostile));
                    break;
                case Slider slider:
                    Log.Guard(() => slider.DragTo(Dice.NextDouble() * 1.4 - 0.2));
                    break;
                case { Pointer: PointerRole.Drag } and not InputField:
                    Scribble(element.StageBounds);
                    break;
            }
        }
    }

    private void Scribble(Rect area)
    {
        System.Numerics.Vector2 Spot() =>
            area.Position + area.Size * new System.Numerics.Vector2(Dice.NextSingle(), Dice.NextSingle());
        game.Stage.Input.PointerDown(Spot());
        for (var stroke = 0; stroke < 30; stroke++)
            game.Stage.Input.PointerMove(Spot());
        game.Stage.Input.PointerUp(Spot());
        game.Settle();
    }

    /// <summary>Closes the window and checks that the life that was saved is the one that comes back.</summary>
    private void Restart()
    {
        game.Quit();
        var saved = EventTimeline.Instance().HasUnansweredYear ? null : Summary();
        game.Restart(kill: true);
        if (saved != null && Summary() != saved)
            game.Errors.Add($"A restart changed the life from {saved} to {Summary()}.");

        string Summary() =>
            $"{game.Me.Name}, {game.Me.Age}, {game.Me.LifeStatus}, {game.Player.Money}, {game.Player.Records.Count} lines";
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[Dice.Next(choices.Count)];
}
