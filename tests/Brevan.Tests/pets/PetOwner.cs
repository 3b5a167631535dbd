namespace Brevan.Tests;

/// <summary>A game whose player is 25, has ¥100,000 and no pet yet, on the main screen.</summary>
public abstract class PetOwner : AdultLife
{
    protected const long Savings = 100_000;

    protected PetOwner()
    {
        SetMoney(Savings);
        Game.Dismiss();
    }

    protected static string Row(PetData pet) => $"{pet.NickName} ({pet.Name})";

    /// <summary>Closes whatever is open and presses on from the main screen.</summary>
    protected void Go(params string[] buttons)
    {
        Dialog.CloseAll();
        Game.Dismiss();
        Press(buttons);
    }

    protected void Name(string name)
    {
        Game.Type(name);
        Press("决定好了");
    }
}
