namespace Brevan;

// A fault costs only the value that it lies in: it is noted here and reading goes on.
public sealed partial class ContentStore
{
    /// <summary>The log's listeners belong to the main thread, so a warm-up leaves its findings to the next load.</summary>
    [ThreadStatic]
    private static bool s_Warming;

    private readonly HashSet<ContentProblem> m_Problems = [];
    private readonly Queue<ContentProblem> m_Unlogged = [];

    /// <summary>Raised for every text, picture and sound that is bound, for checks that go beyond the notation.</summary>
    public event Action<ContentNode, SystemLanguage, object>? ValueRead;

    /// <summary>The faults in all that has been read so far.</summary>
    public IReadOnlyList<ContentProblem> Problems
    {
        get
        {
            lock (m_Problems)
                return [.. m_Problems];
        }
    }

    public void Report(ContentNode node, string message) =>
        Report(new ContentProblem(node.File, node.Line, message) { Column = node.Column });

    public void Report(ContentProblem problem)
    {
        lock (m_Problems)
        {
            if (m_Problems.Add(problem))
                m_Unlogged.Enqueue(problem);
        }
    }

    /// <returns>False when the action met a fault, which is then reported.</returns>
    public bool Try(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (ContentException error)
        {
            Report(error.Problem);
            return false;
        }
    }

    internal void Announce(ContentNode node, SystemLanguage language, object value) => ValueRead?.Invoke(node, language, value);

    private void LogProblems()
    {
        if (s_Warming)
            return;
        ContentProblem[] problems;
        lock (m_Problems)
        {
            problems = [.. m_Unlogged];
            m_Unlogged.Clear();
        }
        foreach (var problem in problems)
            Log.Error("content/" + problem);
    }
}
