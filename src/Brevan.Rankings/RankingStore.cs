using System.Text;
using Microsoft.Data.Sqlite;

namespace Brevan.Rankings;

/// <summary>
/// All that the server keeps, in one SQLite database. For one thread at a time. A record is stored once however often
/// it is sent, and one player holds at most <see cref="RowsEach"/> rows of a ranking, their best.
/// </summary>
public sealed class RankingStore : IDisposable
{
    public const int RowsEach = 3;

    // Scores lie in the order of their ranking and the bulky records lie apart, so a ranking reads only its own
    // rows however many lives there are. A commit is on the disk before its request is answered. Digests of the
    // records sent know a repeated one; databases from before them simply have none for their older lives.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS lives (number INTEGER PRIMARY KEY, name TEXT NOT NULL, player TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tombs (life INTEGER PRIMARY KEY, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            ranking TEXT, score INTEGER, life INTEGER, PRIMARY KEY (ranking, score DESC, life)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS presence (player TEXT PRIMARY KEY, platform TEXT, online INTEGER, time TEXT);
        CREATE TABLE IF NOT EXISTS comments (save_name TEXT, comment TEXT, time TEXT);
        CREATE TABLE IF NOT EXISTS prizes (player TEXT, name TEXT, age INTEGER, time TEXT);
        CREATE TABLE IF NOT EXISTS digests (digest BLOB PRIMARY KEY) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS lives_by_player ON lives (player);
        CREATE INDEX IF NOT EXISTS scores_by_life ON scores (life);
        COMMIT;
        """;

    private readonly SqliteConnection m_Connection;

    // Each statement is prepared once: preparing costs more than running the small ones.
    private readonly Dictionary<string, SqliteCommand> m_Commands = [];
    private SqliteTransaction? m_Transaction;

    /// <param name="file">Null for a database in memory.</param>
    public RankingStore(string? file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false };
        m_Connection = new SqliteConnection(settings.ToString());
        try
        {
            m_Connection.Open();
            Execute(Schema);
        }
        catch (SqliteException)
        {
            m_Connection.Dispose();
            throw;
        }
    }

    /// <summary>What the store knows a record by, so that it keeps each once.</summary>
    public static byte[] DigestOf(UploadedLife life) => Sha256.HashData(Encoding.UTF8.GetBytes(life.Record));

    /// <summary>Stores all of the lives or none, numbering them in order, and each record once.</summary>
    public void Add(params IEnumerable<UploadedLife> lives) => Add(lives.Select(life => (life, DigestOf(life))));

    /// <summary>
    /// Stores lives whose digests were worked out beforehand, as the server does on each upload's own thread, rather
    /// than one after another while it holds the database.
    /// </summary>
    public void Add(IEnumerable<(UploadedLife Life, byte[] Digest)> lives)
    {
        using var transaction = m_Transaction = m_Connection.BeginTransaction();
        foreach (var (life, digest) in lives)
        {
            if (Execute("INSERT OR IGNORE INTO digests VALUES ($0) RETURNING 1", digest) == null)
                continue;
            var number = Execute(
                "INSERT INTO lives VALUES (NULL, $0, $1) RETURNING number",
                life.SaveName,
                life.PlayerId
            )!;
            Execute("INSERT INTO tombs VALUES ($0, $1)", number, life.Record);
            foreach (var (ranking, score) in life.Scores)
                Execute("INSERT INTO scores VALUES ($0, $1, $2)", ranking, score, number);
            if ((long)Execute("SELECT count(*) FROM lives WHERE player = $0", life.PlayerId)! > RowsEach)
                DropBeyondBest(life.PlayerId);
        }
        transaction.Commit();
        m_Transaction = null;
    }

    /// <summary>Highest first; the earlier upload wins a tie, and a player's rows past their best few are left out.</summary>
    public List<(string Player, string Name, long Number, long Score)> Top(string ranking, int count)
    {
        var command = Command(
            """
            SELECT player, name, number, score FROM scores JOIN lives ON number = life
            WHERE ranking = $0 ORDER BY score DESC, life
            """,
            [ranking]
        );
        using var row = command.ExecuteReader();
        List<(string, string, long, long)> rows = [];
        var held = new Dictionary<string, int>();
        while (rows.Count < count && row.Read())
        {
            var player = row.GetString(0);
            if ((held[player] = held.GetValueOrDefault(player) + 1) <= RowsEach)
                rows.Add((player, row.GetString(1), row.GetInt64(2), row.GetInt64(3)));
        }
        return rows;
    }

    /// <summary>Takes a player's rows of each ranking past their best few out of it. Their tombs stay.</summary>
    private void DropBeyondBest(string player) =>
        // The player's own lives lead, so that the rankings' other rows are never read.
        Execute(
            """
            DELETE FROM scores WHERE (ranking, score, life) IN (
                SELECT ranking, score, life FROM (
                    SELECT s.ranking, s.score, s.life,
                        row_number() OVER (PARTITION BY s.ranking ORDER BY s.score DESC, s.life) AS place
                    FROM lives AS l CROSS JOIN scores AS s ON s.life = l.number
                    WHERE l.player = $0)
                WHERE place > $1)
            """,
            player,
            RowsEach
        );

    /// <summary>How many lives are kept, in or out of the rankings.</summary>
    public long Lives => (long)Execute("SELECT count(*) FROM lives")!;

    public string? Tomb(string name, long number) =>
        (string?)Execute(
            "SELECT record FROM lives JOIN tombs ON life = number WHERE number = $0 AND name = $1",
            number,
            name
        );

    public void SetPresence(string player, string platform, bool online) =>
        Execute("REPLACE INTO presence VALUES ($0, $1, $2, CURRENT_TIMESTAMP)", player, platform, online);

    public void AddComment(string saveName, string comment) =>
        Execute("INSERT INTO comments VALUES ($0, $1, CURRENT_TIMESTAMP)", saveName, comment);

    public void AddPrize(string player, string name, int age) =>
        Execute("INSERT INTO prizes VALUES ($0, $1, $2, CURRENT_TIMESTAMP)", player, name, age);

    public void Dispose()
    {
        foreach (var command in m_Commands.Values)
            command.Dispose();
        m_Connection.Dispose();
    }

    /// <returns>The first value of the first row, if there is one.</returns>
    private object? Execute(string sql, params object[] values)
    {
        var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var first = reader.Read() ? reader.GetValue(0) : null;
        // Left to the reader's disposal, a failure of a later statement would go unnoticed.
        while (reader.NextResult()) { }
        return first;
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        if (!m_Commands.TryGetValue(sql, out var command))
        {
            command = m_Connection.CreateCommand();
            command.CommandText = sql;
            foreach (var index in values.Index().Select(each => each.Index))
                command.Parameters.Add(new SqliteParameter($"${index}", null));
            m_Commands[sql] = command;
        }
        command.Transaction = m_Transaction;
        foreach (var (index, value) in values.Index())
            command.Parameters[index].Value = value;
        return command;
    }
}
