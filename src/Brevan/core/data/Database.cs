namespace Brevan;

/// <summary>Hands out the authored tables and forests in the player's language, loading each on first use.</summary>
public sealed partial class Database : Singleton<Database>
{
    private readonly Dictionary<Type, object> m_DatabaseDictionary = [];

    // A table may be bound ahead on another thread, while the first screen paints.
    private readonly Lock m_Lock = new();

    private Database() { }

    /// <summary>The table in the player's language: the same private copy until the language changes.</summary>
    public static T GetDatabase<T>()
        where T : class => Find<T>() ?? throw Missing<T>();

    public static T GetDatabaseNoLocalization<T>()
        where T : class => FindNoLocalization<T>() ?? throw Missing<T>();

    /// <summary>As <see cref="GetDatabase{T}"/>, but null when there is no such table.</summary>
    public static T? Find<T>()
        where T : class => Instance.Table<T>(localised: true);

    public static T? FindNoLocalization<T>()
        where T : class => Instance.Table<T>(localised: false);

    public void ClearDatabase()
    {
        lock (m_Lock)
            m_DatabaseDictionary.Clear();
    }

    public void ClearEvent() => ClearForests();

    partial void ClearForests();

    private T? Table<T>(bool localised)
        where T : class
    {
        lock (m_Lock)
        {
            if (m_DatabaseDictionary.TryGetValue(typeof(T), out var cached))
                return (T)cached;

            var folder = localised
                ? $"Database/Localization/{LocalizationManager.Instance.PlayerLanguage}/"
                : "Database/";
            // The store binds a table anew for every load, which makes this one private.
            var table = Host.Current.Assets.Load<T>(folder + typeof(T).Name);
            if (table != null)
                m_DatabaseDictionary[typeof(T)] = table;
            return table;
        }
    }

    private static InvalidDataException Missing<T>() => new($"tables/{typeof(T).Name}.yaml is missing or unreadable.");
}
