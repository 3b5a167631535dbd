namespace Brevan.Tools;

/// <summary>Presses anything, types hostile text, and restarts the game when it least expects it.</summary>
public sealed class WildPlayer(HeadlessGame game, Action? look = null)
{
    private const int MostStepsInAYear = 5000;
    private const int StepsAfterDeath = 40;
    private const double BackChance = 0.2;

    /// <summary>How often a menu is left while some of its buttons are still new.</summary>
    private const double UnfinishedBackChance = 0.05;
    private const double RestartChance = 0.002;

    /// <summary>How often a button that would cut the life short is pressed when it is drawn.</summary>
    private const double RashChance = 0.02;

    /// <summary>
    /// How often a button that this life has not pressed lately is preferred, and how often, when there is none, the
    /// way is taken towards a menu that has one; so deep menus, and those that open with age or money, get found.
    /// </summary>
    private const double CuriousChance = 0.5;

    /// <summary>How often a wish on the screen, or the way towards one, is followed.</summary>
    private const double WishChance = 0.7;

    /// <summary>A child has less to do and much that it may not, and hurries more.</summary>
    private const double ChildHurry = 0.5;

    private const int GrownUp = 18;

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

    /// <summary>
    /// The things that a player longs for: a horse, a car, a child, a lucky card, a gift to someone, and a look back at
    /// a life. They cost money, or open only to the grown-up, to an owner or to the dead, so a player that stumbled on
    /// them now and then would mostly stumble too early.
    /// </summary>
    private static readonly string[] s_Wishes =
    [
        "马",
        "购买",
        "马匹训练",
        "宠物美容",
        "约会",
        "表白",
        "生孩子",
        "培养",
        "领养",
        "前去领养",
        "彩票",
        "刮刮卡",
        "买一张",
        "驾照",
        "报名参加",
        "汽车市场",
        "转赠",
        "赠送",
        "往世",
        "回顾一生",
    ];

    private static readonly string[] s_Rash = ["结束这一生", "新人生", "开始新人生", "简体中文", "繁體中文", "English"];

    /// <summary>Some players hurry through the years, and some poke at everything.</summary>
    private readonly double m_NextYearChance = 0.15 + 0.6 * game.Random.NextDouble();

    private readonly Curiosity m_Curiosity = new();

    /// <summary>What this player longs to try, by caption, in the language that it starts in.</summary>
    private readonly HashSet<string> m_Wishes = [.. s_Wishes.Select(game.Translated)];

    private Random Dice => game.Random;

    private double NextYearChance =>
        game.Me.Age < GrownUp ? m_NextYearChance + ChildHurry * (1 - m_NextYearChance) : m_NextYearChance;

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

        var nextYear = GameCanvas.Instance().AgeEntry;
        var (screen, age) = (ScreenOf(buttons), game.Me.Age);
        var worthTrying = buttons.Where(button => button != nextYear && !IsRash(button)).ToList();
        m_Curiosity.Arrive(screen, worthTrying.Select(button => button.Caption));

        var back = buttons.Find(button => button.Shortcut == Shortcut.Back);
        var backChance = m_Curiosity.IsUnfinished(screen, age, game.Player.Money) ? UnfinishedBackChance : BackChance;
        if (!game.IsDead && game.Reachable<Button>().Contains(nextYear) && Dice.NextDouble() < NextYearChance)
            game.NextYear();
        else if (back != null && Dice.NextDouble() < backChance)
            Press(screen, back);
        else if (
            Choose(screen, buttons, worthTrying) is var button
            && (!IsRash(button) || Dice.NextDouble() < RashChance)
        )
            Press(screen, button);
        look?.Invoke();
    }

    private void Press(string screen, Button button)
    {
        m_Curiosity.Pressed(screen, button.Caption, game.Me.Age, game.Player.Money);
        game.Press(button);
    }

    private Button Choose(string screen, List<Button> buttons, List<Button> worthTrying)
    {
        var (age, money) = (game.Me.Age, game.Player.Money);
        bool IsNew(string on, string caption) => m_Curiosity.IsNew(on, caption, age, money);
        bool IsWanted(string on, string caption) => m_Wishes.Contains(caption) && IsNew(on, caption);

        foreach (
            var (worth, chance) in ((Func<string, string, bool>, double)[])
                [(IsWanted, WishChance), (IsNew, CuriousChance)]
        )
        {
            var here = buttons.Where(button => worth(screen, button.Caption)).ToList();
            if (here.Count > 0 && Dice.NextDouble() < chance)
                return Any(here);
            if (
                Dice.NextDouble() < chance
                && m_Curiosity.WayOnward(screen, worthTrying.Select(button => button.Caption), worth) is { } onward
            )
                return worthTrying.Find(button => button.Caption == onward)!;
        }
        return Any(buttons);
    }

    /// <summary>What the player takes the screen to be: the topmost panel, and the title and buttons of a dialog.</summary>
    private string ScreenOf(List<Button> buttons)
    {
        var panel = Panel.OpenPanels.LastOrDefault()?.GetType().Name ?? "";
        if (!Dialog.IsOpen)
            return panel;
        var title = game.Texts.ElementAtOrDefault(1);
        return $"{panel} {title} ({string.Join(" | ", buttons.Select(button => button.Caption).Order(StringComparer.Ordinal))})";
    }

    /// <summary>A language's button shows only its glyph, so it is known by its name.</summary>
    private bool IsRash(Button button) =>
        !game.IsDead
        && (
            s_Rash.Any(source => button.Caption == game.Translated(source))
            || LanguagePanel.Languages.Exists(language => button.Name == language.SystemLanguage.ToString())
        );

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
