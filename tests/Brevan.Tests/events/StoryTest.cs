/*
 * Sets up the game that the story tests share, and the helpers that feed it YAML. The stories are
 * replaced as a whole: Given disposes the old StoryFolder and installs a new one, and Tell builds
 * on it to draw from a forest called Active. Holds and Run skip the forests and read bare
 * conditions or results through the current folder's store.
 */
namespace Brevan.Tests;

/// <summary>A game whose player is 30, with middling attributes and no money, and that knows no stories until given some.</summary>
public abstract class StoryTest : IDisposable
{
    private StoryFolder m_Stories = new();

    protected StoryTest()
    {
        m_Stories.Install();
        Me.Age = 30;
        Me.Happiness = Me.Health = Me.Iq = Me.Eq = Me.Looks = Me.Moral = 50;
        Player.Records.Clear();
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Start(seed: 5);
    protected static UserInfo Player => UserInfo.Instance;
    protected static Person Me => Player.Me;
    protected static EventTimeline Timeline => EventTimeline.Instance();
    protected List<string> Captions => [.. Game.Buttons.Select(button => button.Caption).Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        m_Stories.Dispose();
        Game.Dispose();
    }

    protected void Given(params (string Forest, string Yaml)[] forests)
    {
        m_Stories.Dispose();
        m_Stories = new StoryFolder(forests);
        m_Stories.Install();
    }

    protected void Restart(bool kill = false)
    {
        Game.Restart(kill);
        // Puts the same stories in again after the restart, so that sequels in the pool can still
        // find their trees.
        m_Stories.Install();
    }

    /// <summary>Tells a story and waits for its dialog.</summary>
    protected void Tell(string yaml)
    {
        Given(("Active", yaml));
        Timeline.MustRandomForEvent("Active");
        Game.Settle();
    }

    /// <param name="conditions">As content writes them, without the brackets.</param>
    protected bool Holds(string conditions, object? userData = null, Person? of = null) =>
        new Condition(of ?? Me).CheckConditions(Read<List<ConditionMethod>>(conditions), userData);

    protected void Run(string results) => Read<List<Result>>(results).ForEach(result => result.Run());

    protected static Person GivePartner(Appellation kind, int age = 30, bool sameSex = false)
    {
        // Reads as (Me.Gender == Male) == sameSex. For a man with sameSex false that is true ==
        // false, which gives a woman; for a woman it is false == false, which gives a man.
        var partner = new Person(Me.Gender == Gender.Male == sameSex ? Gender.Male : Gender.Female, age, null, null);
        (Me.Lover, partner.Lover, partner.Appellation) = (partner, Me, kind);
        return partner;
    }

    private T Read<T>(string items)
    {
        var store = m_Stories.Store;
        var node = new YamlFile("test", new StringReader($"[{items}]"), store.Report).Parse()!;
        var value = store.Binder(SystemLanguage.ChineseSimplified).Read<T>(node);
        // The store gathers what the parser and binder report, so a slip in a test's YAML fails
        // here instead of yielding a value that is merely incomplete.
        Assert.Empty(store.Problems);
        return value;
    }
}
