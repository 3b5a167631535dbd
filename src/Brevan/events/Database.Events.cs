namespace Brevan;

// The forests of the current language, loaded on first use.
public sealed partial class Database
{
    private readonly Dictionary<string, Forest> m_EventDictionary = [];
    private readonly Dictionary<Vector2Int, Forest> m_RandomEventForestsDatabase = [];

    private static SystemLanguage StoryLanguage => LocalizationManager.Instance.PlayerLanguage;

    /// <summary>A named or an age-range forest; null when it is missing or has no trees.</summary>
    public static Forest? GetForest(string name)
    {
        var forests = Instance.m_EventDictionary;
        if (forests.TryGetValue(name, out var cached))
            return cached;
        var forest = Host.Current.Assets.Load<Forest>(ForestSource.PathOf(name, StoryLanguage));
        return forest is { Trees.Count: > 0 } ? forests[name] = forest : null;
    }

    /// <summary>Any one tree of a named forest, each with the same chance.</summary>
    public static Tree? GetRandomEvent(string eventTypeName) => GetForest(eventTypeName)?.RandomTree();

    /// <summary>The age-range forests by first and last age, in the order loaded.</summary>
    public static IReadOnlyDictionary<Vector2Int, Forest> GetAgeRandomEvent()
    {
        if (Instance.m_RandomEventForestsDatabase.Count == 0)
            LoadAgeRandomEvent();
        return Instance.m_RandomEventForestsDatabase;
    }

    public static void LoadAgeRandomEvent()
    {
        var forests = Host.Current.Assets.LoadAll<Forest>(ForestSource.AgeFolder(StoryLanguage));
        Log.Info($"目前共有{forests.Sum(forest => forest.Trees.Count)}个随机事件");
        foreach (var forest in forests)
        {
            var ages =
                Forest.AgesOf(forest.Name) ?? throw new FormatException($"{forest.Name} names no range of ages.");
            Instance.m_RandomEventForestsDatabase.Add(ages, forest);
        }
    }

    partial void ClearForests()
    {
        m_EventDictionary.Clear();
        m_RandomEventForestsDatabase.Clear();
    }
}
