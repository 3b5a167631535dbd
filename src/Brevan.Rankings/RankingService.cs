using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brevan.Rankings;

/// <summary>
/// Answers the game's eight requests, on any thread, whether they came over HTTP or from the same process. The
/// database is opened when a request first needs it. A ranking is read once and answered from memory until an
/// upload changes it. Uploads that arrive together are committed together, in one write to the disk.
/// </summary>
/// <param name="folder">Where the database lies; null keeps it in memory.</param>
/// <param name="setAsideDamaged">
/// Whether a damaged database is renamed out of the way and replaced by an empty one, rather than failing every
/// request until someone mends it.
/// </param>
public sealed class RankingService(string? folder, bool setAsideDamaged = false) : IDisposable
{
    public const string FileName = "Rankings.db";
    public const int LargestRequest = 2 << 20;
    public const int RankingLength = 100;

    private const int LongestKey = Form.LongestName + 20;
    private const int LongestComment = 2000;

    private static readonly JsonSerializerOptions s_Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock m_Lock = new();
    private readonly ConcurrentDictionary<string, Reply> m_Rankings = [];
    private readonly Lock m_Arrivals = new();
    private List<Upload> m_Waiting = [];
    private RankingStore? m_Store;

    /// <summary>Raised, on the thread of the request, when a damaged database has been set aside.</summary>
    public event Action? DamagedSetAside;

    /// <summary>The game and its server are built with one version number.</summary>
    private static string Version => typeof(RankingService).Assembly.GetName().Version!.ToString(2);

    private RankingStore Store => m_Store ??= new RankingStore(folder == null ? null : Path.Combine(folder, FileName));

    /// <summary>Opens the database now, so that a server finds out at its start that it cannot.</summary>
    public void Open()
    {
        lock (m_Lock)
            _ = Store;
    }

    /// <param name="fields">The form of a POST; null for a GET.</param>
    public Reply Answer(string path, IReadOnlyList<KeyValuePair<string, string>>? fields)
    {
        if (path == "/GetVersionCode")
            return new Reply(200, Version);
        if (HandlerOf(path) is not { } handler)
            return new Reply(404, "There is no such request.");
        if (fields == null)
            return new Reply(405, "This request must be a POST.");
        if (fields.Sum(field => (long)field.Value.Length) > LargestRequest)
            return Reply.TooLarge;
        if (path == "/getRankInfo" && fields.FirstOrDefault(field => field.Key == "rankType").Value is { } type)
        {
            if (m_Rankings.TryGetValue(type, out var kept))
                return kept;
        }
        try
        {
            // An upload is read apart, and waits for the database only to be committed with its neighbours.
            if (path == "/uploadInfo")
                return handler(new Form(fields));
            lock (m_Lock)
            {
                try
                {
                    return handler(new Form(fields));
                }
                catch (SqliteException error) when (setAsideDamaged && folder != null && IsDamage(error))
                {
                    SetAside();
                    return handler(new Form(fields));
                }
            }
        }
        catch (RefusalException refusal)
        {
            return refusal.Reply;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return Reply.Failure(error);
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
            m_Store?.Dispose();
    }

    /// <summary>The file is not a database, or not a whole one.</summary>
    private static bool IsDamage(SqliteException error) => (error.SqliteErrorCode & 0xFF) is 11 or 26;

    /// <summary>Keeps the damaged file, and its journal, under a name that nothing will ever write to.</summary>
    private void SetAside()
    {
        m_Rankings.Clear();
        m_Store?.Dispose();
        m_Store = null;
        var file = Path.Combine(folder!, FileName);
        var number = 1;
        while (File.Exists($"{file}.damaged{number}"))
            number++;
        File.Move(file, $"{file}.damaged{number}");
        if (File.Exists(file + "-wal"))
            File.Move(file + "-wal", $"{file}.damaged{number}-wal");
        File.Delete(file + "-shm");
        DamagedSetAside?.Invoke();
    }

    private Func<Form, Reply>? HandlerOf(string path) =>
        path switch
        {
            "/logIn" => Storing(form => Store.SetPresence(form.Text("guid"), form.Text("platform"), online: true)),
            "/logOut" => Storing(form => Store.SetPresence(form.Text("guid"), form.Text("platform"), online: false)),
            "/uploadInfo" => form => Commit(UploadedLife.Parse(form.Text("tombInfo", LargestRequest))),
            "/comment" => Storing(form =>
                Store.AddComment(form.Text("saveName", LongestKey), form.Text("comment", LongestComment))
            ),
            "/lottery" => Storing(form =>
                Store.AddPrize(form.Text("guid"), form.Text("playerName"), form.Number("age"))
            ),
            "/getRankInfo" => form => Ranking(form.Text("rankType")),
            "/getTombInfo" => form => Tomb(form.Text("key", LongestKey)),
            _ => null,
        };

    /// <summary>
    /// Waits for the database, and then stores every upload that has arrived meanwhile, this one included, unless an
    /// upload that went before has already stored it with its own.
    /// </summary>
    private Reply Commit(UploadedLife life)
    {
        var mine = new Upload(life);
        lock (m_Arrivals)
            m_Waiting.Add(mine);
        lock (m_Lock)
        {
            if (!mine.Done)
                CommitWaiting();
        }
        return mine.Failure is { } failure ? throw failure : Reply.Ok;
    }

    private void CommitWaiting()
    {
        List<Upload> group;
        lock (m_Arrivals)
            (group, m_Waiting) = (m_Waiting, []);
        try
        {
            try
            {
                Store.Add(group.Select(upload => (upload.Life, upload.Digest)));
            }
            catch (SqliteException error) when (setAsideDamaged && folder != null && IsDamage(error))
            {
                SetAside();
                Store.Add(group.Select(upload => (upload.Life, upload.Digest)));
            }
            m_Rankings.Clear();
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            group.ForEach(upload => upload.Failure = error);
        }
        group.ForEach(upload => upload.Done = true);
    }

    /// <summary>
    /// An upload waiting to be stored, its digest worked out as it arrives; its outcome is set under the database's
    /// lock.
    /// </summary>
    private sealed class Upload(UploadedLife life)
    {
        public UploadedLife Life => life;
        public byte[] Digest { get; } = RankingStore.DigestOf(life);
        public bool Done { get; set; }
        public Exception? Failure { get; set; }
    }

    private static Func<Form, Reply> Storing(Action<Form> store) =>
        form =>
        {
            store(form);
            return Reply.Ok;
        };

    private Reply Ranking(string rankType)
    {
        if (!UploadedLife.IsRanking(rankType))
            throw new RefusalException("There is no such ranking.", 404);
        var rows = Store.Top(rankType, RankingLength);
        var ranking = new
        {
            ID = rows.Select(row => row.Player),
            Name = rows.Select(row => $"{row.Name}#{row.Number}"),
            Score = rows.Select(row => row.Score.ToString(CultureInfo.InvariantCulture)),
        };
        return m_Rankings[rankType] = Reply.Json(JsonSerializer.Serialize(ranking, s_Json));
    }

    private Reply Tomb(string key) =>
        key.LastIndexOf('#') is >= 0 and var cut
        && long.TryParse(key.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && Store.Tomb(key[..cut], number) is { } record
            ? Reply.Json(record)
            : throw new RefusalException("There is no tomb with this key.", 404);
}
