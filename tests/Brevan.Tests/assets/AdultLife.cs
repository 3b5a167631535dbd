namespace Brevan.Tests;

/// <summary>A game whose player is 25, owns and owes nothing, and has the possessions screen open.</summary>
public abstract class AdultLife : IDisposable
{
    protected AdultLife()
    {
        // Not by living the years, whose stories could bring possessions or take the parents.
        Me.Age = 25;
        Game.Press("财产");
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Start(seed: 3, language: SystemLanguage.ChineseSimplified);

    protected static UserInfo Player => UserInfo.Instance;

    protected static Person Me => Player.Me;

    public void Dispose() => Game.Dispose();

    protected static void SetMoney(long money) => Player.UpdateMoney(money - Player.Money);

    protected void Press(params string[] buttons) => Array.ForEach(buttons, button => Game.Press(button));

    protected void AssertShows(string text) => Assert.Contains(Game.Texts, shown => shown.Contains(text));

    protected static void AssertLastHistory(string text) => Assert.Contains(text, Player.Records[^1]);
}
