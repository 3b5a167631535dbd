namespace Brevan.Tools;

/// <summary>What a content check reads from and reports to.</summary>
public sealed class CheckContext
{
    private readonly Lazy<List<SourceFile>> m_Sources;

    /// <summary>Loads all content of a checkout in every language.</summary>
    public CheckContext(string root)
    {
        Store = new ContentStore(Path.Combine(root, "content"));
        m_Sources = new(() => SourceFile.All(root));

        Store.ValueRead += Note;
        foreach (var language in Languages)
            Guard($"loading in {language}", () => Store.Warm(language));
        Store.ValueRead -= Note;

        // The stories of a language are read on several threads at once.
        void Note(ContentNode node, SystemLanguage language, object value)
        {
            lock (Values)
                Values.Add((node, language, value));
        }
    }

    public static IReadOnlyList<SystemLanguage> Languages => LanguageHelper.Shipped;

    public ContentStore Store { get; }

    /// <summary>Every text, picture and enumeration member that the content was bound to.</summary>
    public List<(ContentNode Node, SystemLanguage Language, object Value)> Values { get; } = [];

    /// <summary>The game's C# files.</summary>
    public IReadOnlyList<SourceFile> Sources => m_Sources.Value;

    /// <summary>The number of trees in each forest, for the report.</summary>
    public SortedDictionary<string, int> Trees { get; } = new(StringComparer.Ordinal);

    /// <summary>The number of rows in each table, for the report.</summary>
    public SortedDictionary<string, int> Rows { get; } = new(StringComparer.Ordinal);

    /// <summary>A table. When it is missing, that is reported and the calling check ends.</summary>
    public T Table<T>(SystemLanguage language = SystemLanguage.ChineseSimplified)
        where T : class =>
        Store.Load<T>($"Database/Localization/{language}/{typeof(T).Name}")
        ?? throw new ContentException(new ContentProblem($"tables/{typeof(T).Name}.yaml", 0, "missing or unreadable"));

    public void Report(ContentNode node, string message) => Store.Report(node, message);

    /// <param name="file">Relative to the content folder.</param>
    public void Report(string file, string message, int line = 0) =>
        Store.Report(new ContentProblem(file, line, message));

    public void Report(SourceLiteral literal, string message) => Report("../" + literal.File, message, literal.Line);

    public void Require(bool holds, string file, string message)
    {
        if (!holds)
            Report(file, message);
    }

    public void Run(IContentCheck check) => Guard(check.GetType().Name, () => check.Run(this));

    /// <summary>Content that is broken enough to throw must not hide what the other checks find.</summary>
    private void Guard(string what, Action action)
    {
        try
        {
            Store.Try(action);
        }
        catch (Exception error)
        {
            Report("", $"{what} failed: {error}");
        }
    }
}
