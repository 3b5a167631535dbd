namespace Brevan.Tests;

/// <summary>Games that start in the middle of a life, with no story in the way.</summary>
internal static class CareerGame
{
    /// <summary>A player of this age with 70 in every attribute.</summary>
    public static HeadlessGame At(int age, LifeStatus status = LifeStatus.Unemployed, bool adult = false)
    {
        var game = HeadlessGame.Start(adult: adult);
        var me = game.Me;
        (me.Age, me.LifeStatus) = (age, status);
        me.Iq = me.Eq = me.Health = me.Looks = me.Moral = me.Happiness = 70;
        game.Player.UpdateAllProperty();
        game.CloseDialogs();
        return game;
    }

    public static void CloseDialogs(this HeadlessGame game)
    {
        Dialog.CloseAll();
        game.Settle();
    }

    public static bool Logged(this HeadlessGame game, string text) =>
        game.Player.Records.Exists(line => line.Contains(text));

    public static string? JobTitle(this Person person) => person.Career.CurrentJob?.Title();
}
