namespace Brevan.Tests;

/// <summary>A single man of thirty-five with a million yuan, on the main screen.</summary>
public abstract class FamilyTest : IDisposable
{
    protected const long Fortune = 1_000_000;

    protected FamilyTest(SystemLanguage language = SystemLanguage.ChineseSimplified)
    {
        Game = HeadlessGame.Start(language: language, adult: true);
        (Me.Age, Me.Gender, Me.BankAccount.Money) = (35, Gender.Male, Fortune);
    }

    protected HeadlessGame Game { get; }
    protected Person Me => Game.Me;
    protected long Money => Game.Player.Money;

    /// <summary>The captions of the open dialog's buttons.</summary>
    protected string Options =>
        string.Join(' ', Game.Buttons.Where(each => each.Name == "Option").Select(each => each.Caption));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected bool DiaryHas(string text) => Game.Player.Records.Exists(line => line.Contains(text));

    /// <summary>Repeats something that depends on luck until it has worked.</summary>
    protected void Until(Func<bool> done, Action attempt)
    {
        for (var tries = 0; !done(); tries++)
        {
            Assert.True(tries < 200, "It never worked.");
            Dialog.CloseAll();
            Game.Settle();
            attempt();
        }
    }
}
