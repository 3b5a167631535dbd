using System.Text;

namespace Brevan;

/// <summary>The saved records. Neither a failing disk nor a damaged file throws: see <see cref="TakeTroubles"/>.</summary>
/// <remarks>
/// A save may be written on another thread (<see cref="SaveBehind"/>); every other use of the files waits for it first,
/// so that what is read, replaced or deleted is always what was saved last.
/// </remarks>
public static partial class LocalSave
{
    /// <summary>Relative to the data directory.</summary>
    public const string Dirpath = "Save/";

    private const string Extension = ".json";

    private static readonly List<SaveTrouble> s_Troubles = [];
    private static readonly Lock s_Writing = new();
    private static Task s_Written = Task.CompletedTask;
    private static bool s_WritesAreFailing;

    static LocalSave() =>
        SingleInstances.OnDiscard(() =>
        {
            Settle();
            lock (s_Troubles)
                s_Troubles.Clear();
            s_WritesAreFailing = false;
        });

    public static string Key => AppConfigure.Configuration.SaveKey;

    private static IFiles Files => Host.Current.Files;
    private static SaveFolder Folder => new(Files, Dirpath, TombInfoPath);

    public static bool Save(string fileName, object saveObject) => SaveTogether((fileName, saveObject));

    /// <summary>Saves all the records or none of them.</summary>
    public static bool SaveTogether(params (string Name, object Record)[] records) =>
        SaveTogether(records.Select(record => Snapshot(record.Name, record.Record)));

    /// <summary>Writes all the files or none of them, before it returns.</summary>
    public static bool SaveTogether(IEnumerable<SavedFile> files)
    {
        Settle();
        var set = files.Select(file => (file.Path, file.Content)).ToList();
        return TryWrite(() => Folder.Replace(set));
    }

    /// <summary>
    /// Writes all the files or none of them on another thread, after the save before, so that the frame does not wait
    /// for the disk's flushes, a few milliseconds on a fast disk and far more on a slow one. A failure is told as
    /// with any save, at a later frame.
    /// </summary>
    public static void SaveBehind(IEnumerable<SavedFile> files)
    {
        SavedFile[] set = [.. files];
        var folder = Folder;
        Settle();
        lock (s_Writing)
            s_Written = Task.Run(() =>
                TryWrite(() => folder.Replace([.. set.Select(file => (file.Path, file.Content))]))
            );
    }

    /// <summary>
    /// Waits until the save being written, if any, is on the disk. Before the program may end. A fault of the writing
    /// other than the disk's is logged as an error and told as a failed save, and does not stop what waits.
    /// </summary>
    public static void Settle()
    {
        Task written;
        lock (s_Writing)
            written = s_Written;
        try
        {
            written.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Log.Error("Save files: " + error);
            Note(SaveTrouble.WriteFailed);
        }
        finally
        {
            lock (s_Writing)
                if (s_Written == written)
                    s_Written = Task.CompletedTask;
        }
    }

    /// <summary>
    /// A record as it is now, to be written later with others. It is enciphered only then, so that the backup of a life
    /// that is only looked at does not load the cipher.
    /// </summary>
    public static SavedFile Snapshot(string name, object record)
    {
        var (text, key) = (Serialize.SerializeObject(record), Key);
        return new(PathOf(name), () => Encipher(text, key));
    }

    /// <summary>Deletes the current life.</summary>
    public static void DeleteSave()
    {
        Settle();
        TryWrite(() =>
        {
            Folder.Recover();
            foreach (var suffix in (string[])[SaveFolder.Previous, ""])
            {
                Files.Delete(PathOf("UserInfo") + suffix);
                Files.Delete(PathOf("PersonCollection") + suffix);
            }
        });
    }

    /// <summary>What the player has not yet been told, each kind once.</summary>
    public static IReadOnlyList<SaveTrouble> TakeTroubles()
    {
        lock (s_Troubles)
        {
            SaveTrouble[] troubles = [.. s_Troubles];
            s_Troubles.Clear();
            return troubles;
        }
    }

    /// <summary>Tells the player, at the next frame, of trouble with a file kept elsewhere. On any thread.</summary>
    public static void Report(SaveTrouble trouble) => Note(trouble);

    private static string PathOf(string name) => Dirpath + name + Extension;

    private static byte[] Encipher(string text, string key) =>
        Encoding.UTF8.GetBytes(Rijndael.RijndaelEncrypt(text, key));

    private static void Note(SaveTrouble trouble)
    {
        lock (s_Troubles)
            if (!s_Troubles.Contains(trouble))
                s_Troubles.Add(trouble);
    }

    private static bool TryWrite(Action write)
    {
        var written = TryOnDisk(write);
        // A full disk is worth one notice, not one every year.
        if (!written && !s_WritesAreFailing)
            Note(SaveTrouble.WriteFailed);
        s_WritesAreFailing = !written;
        return written;
    }

    private static bool TryOnDisk(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Save files: " + error.Message);
            return false;
        }
    }
}
