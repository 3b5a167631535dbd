namespace Brevan.Tools;

/// <summary>Plays one family down its generations, by the buttons that follow a death.</summary>
public sealed class Dynasty(HeadlessGame game, Action? look = null)
{
    private const int MostRebirths = 40;

    /// <summary>An older heir would most likely end the line, however often reborn.</summary>
    private const int OldestHeir = 28;

    public int Generations { get; private set; } = 1;
    public int Rebirths { get; private set; }

    /// <summary>From a death, lives on as the youngest heir each time, and lives a life again when it leaves none young enough.</summary>
    public void Live(int generations)
    {
        while (game.IsDead && Generations < generations && Rebirths < MostRebirths)
        {
            OpenChoice();
            var heirs = game.Me.Successors();
            if (heirs.MinBy(each => each.Age) is { Age: <= OldestHeir } heir)
            {
                game.Reachable<Dropdown>().Single().Choose(heirs.IndexOf(heir));
                game.Press(L.Format("成为{0}", heir.Name));
                Generations++;
            }
            else
            {
                game.Press("重生");
                Rebirths++;
            }
            new SteadyPlayer(game, look).Live();
        }
    }

    private void OpenChoice()
    {
        game.Settle();
        for (var presses = 0; !game.TryPress("新人生"); presses++)
        {
            var buttons = game.Buttons;
            if (buttons.Count == 0 || presses > 100)
                throw new StuckException(game);
            game.Press(buttons.Find(button => button.Shortcut is Shortcut.Back or Shortcut.Any) ?? buttons[0]);
            look?.Invoke();
        }
    }
}
