/*
 * Starts a headless game for each test, gives the player an age and money, and presses the
 * activities button, so a derived class begins its own presses from that menu. Money is read
 * through the player but written to the bank account.
 */
namespace Brevan.Tests;

/// <summary>A game whose player is 30, has a million, and has the activities menu open.</summary>
public abstract class LeisureTest : IDisposable
{
    protected const long Savings = 1_000_000;
    protected const string Back = "chevron-left";

    protected LeisureTest(SystemLanguage language = SystemLanguage.ChineseSimplified)
    {
        Game = HeadlessGame.Start(language: language, adult: true);
        (Game.Me.Age, Money) = (30, Savings);
        Game.Press("活动");
    }

    protected HeadlessGame Game { get; }

    protected long Money
    {
        get => Game.Player.Money;
        set => Game.Me.BankAccount.Money = value;
    }

    public void Dispose() => Game.Dispose();

    protected void Press(params string[] buttons) => Array.ForEach(buttons, Game.Press);

    /// <summary>
    /// The cast drops any fraction, so a wait is cut down to whole frames.
    /// </summary>
    protected void Wait(float seconds) => Game.Tick((int)(seconds * Stage.FramesPerSecond));

    protected void AssertShows(string text) => Assert.Contains(Game.Texts, shown => shown.Contains(text));
}
