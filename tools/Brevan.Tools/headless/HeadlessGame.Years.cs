namespace Brevan.Tools;

// Getting through years.
public sealed partial class HeadlessGame
{
    private const int MostPressesToLeave = 500;

    public bool IsDead => Me.LifeStatus == LifeStatus.Death;

    /// <summary>Asked first about each dialog that <see cref="Dismiss"/> meets; true when it has answered.</summary>
    public Func<bool>? Answer { get; set; }

    /// <summary>Presses the next-year button, once it has cooled down, and leaves the year's dialogs open.</summary>
    public void NextYear()
    {
        var button = (Button)GameCanvas.Instance().AgeEntry;
        for (var frame = 0; frame < Stage.FramesPerSecond && !button.Interactable; frame++)
            Tick();
        if (!Buttons.Contains(button))
            throw new StuckException(this);
        Press(button);
    }

    /// <summary>Answers dialogs at random and backs out of panels, until the main screen shows or the player is dead.</summary>
    public void Dismiss()
    {
        Settle();
        var nextYear = GameCanvas.Instance().AgeEntry;
        for (var presses = 0; !IsDead && !Reachable<Button>().Contains(nextYear); presses++)
        {
            var buttons = Buttons;
            if (buttons.Count == 0 || presses > MostPressesToLeave)
                throw new StuckException(this);
            if (Dialog.IsOpen && Answer?.Invoke() == true)
                continue;
            var back = Dialog.IsOpen ? null : buttons.Find(button => button.Shortcut == Shortcut.Back);
            Press(back ?? buttons[Random.Next(buttons.Count)]);
        }
    }

    /// <summary>Keeps illness and old age away for the coming year.</summary>
    public void KeepHealthy()
    {
        (Me.Health, Me.DeathProbability) = (100, -1000);
        Me.Sicks.Clear();
    }

    /// <summary>Lives on to an age in good health, with every dialog on the way closed unanswered.</summary>
    public void GrowTo(int age)
    {
        Panel.HideAllPanel();
        while (Me.Age < age && !IsDead)
        {
            KeepHealthy();
            EventTimeline.Instance().GrowUp();
            Dialog.CloseAll();
            Tick(2);
        }
        Me.DeathProbability = 0;
        Me.Sicks.Clear();
        Tick(Stage.FramesPerSecond);
        Settle();
    }
}
