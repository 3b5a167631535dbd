namespace Brevan.Tools;

/// <summary>
/// What a player remembers of the screens that it has seen: the buttons that it has tried there, and where they led.
/// A button pressed some years ago, or when the player was much poorer, is worth a new try, for age, money and
/// possessions open what was closed.
/// </summary>
public sealed class Curiosity
{
    public const int YearsToForget = 5;

    /// <summary>How many times richer, than when a button was pressed, makes it worth a new try.</summary>
    public const int RicherToForget = 10;

    /// <summary>Less than this counts as nothing when comparing wealth.</summary>
    public const long PocketMoney = 1000;

    private readonly Dictionary<string, List<string>> m_Seen = [];
    private readonly Dictionary<(string Screen, string Caption), (int Age, long Money)> m_PressedAt = [];
    private readonly Dictionary<(string Screen, string Caption), string> m_Leads = [];
    private (string Screen, string Caption)? m_Last;

    /// <summary>Notes the screen that the last press led to, and the buttons on it.</summary>
    public void Arrive(string screen, IEnumerable<string> captions)
    {
        if (m_Last is { } last)
            m_Leads[last] = screen;
        m_Last = null;
        if (!m_Seen.TryGetValue(screen, out var seen))
            m_Seen[screen] = seen = [];
        foreach (var caption in captions)
        {
            if (!seen.Contains(caption))
                seen.Add(caption);
        }
    }

    public void Pressed(string screen, string caption, int age, long money)
    {
        m_PressedAt[(screen, caption)] = (age, money);
        m_Last = (screen, caption);
    }

    public bool IsNew(string screen, string caption, int age, long money) =>
        !m_PressedAt.TryGetValue((screen, caption), out var then)
        || Math.Abs(age - then.Age) >= YearsToForget
        || money >= RicherToForget * Math.Max(then.Money, PocketMoney);

    /// <summary>Whether a screen that was seen has a button on it that is new.</summary>
    public bool IsUnfinished(string screen, int age, long money) =>
        Holds(screen, (_, caption) => IsNew(screen, caption, age, money));

    /// <summary>
    /// The caption, of those on this screen, whose press has led nearest to another screen that shows a button worth
    /// pressing; none when what was seen leads to no such screen.
    /// </summary>
    public string? WayOnward(string screen, IEnumerable<string> captions, Func<string, string, bool> worth)
    {
        var firstStep = new Dictionary<string, string> { [screen] = "" };
        var ahead = new Queue<string>();
        foreach (var caption in captions)
            Follow(screen, caption, caption);
        while (ahead.TryDequeue(out var next))
        {
            if (Holds(next, worth))
                return firstStep[next];
            foreach (var caption in m_Seen.GetValueOrDefault(next) ?? [])
                Follow(next, caption, firstStep[next]);
        }
        return null;

        void Follow(string from, string caption, string first)
        {
            if (m_Leads.TryGetValue((from, caption), out var to) && firstStep.TryAdd(to, first))
                ahead.Enqueue(to);
        }
    }

    private bool Holds(string screen, Func<string, string, bool> worth) =>
        m_Seen.TryGetValue(screen, out var seen) && seen.Exists(caption => worth(screen, caption));
}
