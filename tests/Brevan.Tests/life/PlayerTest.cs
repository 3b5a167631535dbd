namespace Brevan.Tests;

/// <summary>A jobless player of thirty with middling attributes and a million yuan, on the main screen.</summary>
public abstract class PlayerTest : IDisposable
{
    protected const long Fortune = 1_000_000;

    protected PlayerTest()
    {
        (Me.Age, Me.BankAccount.Money) = (30, Fortune);
        Me.Happiness = Me.Health = Me.Iq = Me.Looks = Me.Moral = 60;
        Status.Instance().SwitchLifeStatues(LifeStatus.Unemployed);
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Start(seed: 5);
    protected static UserInfo Player => UserInfo.Instance;
    protected static Person Me => Player.Me;
    protected static SickDatabase Sicknesses => Database.GetDatabase<SickDatabase>();

    /// <summary>The captions of the buttons that can be pressed.</summary>
    protected List<string?> Captions => [.. Game.Buttons.Select(button => button.Caption)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Employ(long salary)
    {
        var job = Database.GetDatabase<CompanyDatabase>().Companys[0].Jobs[0];
        Me.Career.SetJob(JobType.Normal, job.InstanceID, "砚舟", salary);
        Me.LifeStatus = LifeStatus.Employed;
    }

    protected static void SetAdultContent(bool on) => AppConfigure.Init(AppConfigure.Configuration with { R18 = on });

    /// <summary>The player's own part of a year, with no story.</summary>
    protected void LiveAYear()
    {
        Game.KeepHealthy();
        Player.YearData.Reset(Me);
        Player.UpdateAge();
        ClearScreen();
    }

    protected void ClearScreen()
    {
        Dialog.CloseAll();
        Panel.HideAllPanel();
        Game.Settle();
    }

    /// <summary>Opens something on an empty screen, then presses these buttons.</summary>
    protected void Open(Action open, params string[] buttons)
    {
        ClearScreen();
        open();
        Game.Settle();
        Array.ForEach(buttons, Game.Press);
    }

    protected void Activity(params string[] buttons) => Open(Panel.Open<Activities>, buttons);

    protected void AssertShows(string text) => Assert.Contains(Game.Texts, shown => shown.Contains(text));

    /// <summary>Marks every story of a forest as told, so that none comes between an action and its figures.</summary>
    protected static void Silence(params string[] forests) =>
        Player.TriggeredEvent.AddRange(
            forests.SelectMany(name => Database.GetForest(name)?.Trees ?? []).Select(tree => tree.Identity)
        );
}
