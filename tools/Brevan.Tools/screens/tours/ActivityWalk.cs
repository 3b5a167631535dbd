namespace Brevan.Tools;

/// <summary>Walks a tour through the activities menu, taking a picture at the end of each step.</summary>
internal sealed class ActivityWalk(HeadlessGame game, Action<string> shoot)
{
    public void GrowRich(int age)
    {
        game.GrowTo(age);
        game.Player.UpdateMoney(1_000_000);
    }

    /// <summary>Starts again from the main screen.</summary>
    public void To(string picture, params string[] buttons)
    {
        ClearScreen();
        On(picture, ["活动", .. buttons]);
    }

    public void On(string picture, params string[] buttons)
    {
        Array.ForEach(buttons, game.Press);
        shoot(picture);
    }

    public void OnFirstOption(string picture)
    {
        game.Press(game.Buttons[0]);
        shoot(picture);
    }

    /// <summary>Shows something that no button leads to.</summary>
    public void Show(string picture, Action open)
    {
        ClearScreen();
        open();
        game.Settle();
        shoot(picture);
    }

    private void ClearScreen()
    {
        Dialog.CloseAll();
        Panel.HideAllPanel();
        game.Settle();
    }
}
