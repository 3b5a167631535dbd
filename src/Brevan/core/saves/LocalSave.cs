using System.Text;

namespace Brevan;

/// <summary>The saved records. Neither a failing disk nor a damaged file throws: see <see cref="TakeTroubles"/>.</summary>
public static partial class LocalSave
{
    /// <summary>Relative to the data directory.</summary>
    public const string Dirpath = "Save/";

    private const string Extension = ".json";

    private static readonly List<SaveTrouble> s_Troubles = [];
    private static bool s_WritesAreFailing;

    static LocalSave() =>
        SingleInstances.OnDiscard(() =>
        {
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

    /// <summary>Writes all the files or none of them.</summary>
    public static bool SaveTogether(IEnumerable<SavedFile> files)
    {
        var set = files.Select(file => (file.Path, file.Content)).ToList();
        return TryWrite(() => Folder.Replace(set));
    }

    /// <summary>
    /// A record as it is now, to be written later with others. It is enciphered only then, so that the backup of a life
    /// that is only looked at does not load the cipher.
    /// </summary>
    public static SavedFile Snapshot(string name, object record)
    {
        var text = Serialize.SerializeObject(record);
        return new(PathOf(name), () => Encipher(text));
    }

    /// <summary>Deletes the current life.</summary>
    public static void DeleteSave() =>
        TryWrite(() =>
        {
            Folder.Recover();
            foreach (var suffix in (string[])[SaveFolder.Previous, ""])
            {
                Files.Delete(PathOf("UserInfo") + suffix);
                Files.Delete(PathOf("PersonCollection") + suffix);
            }
        });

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

    private static byte[] Encipher(string text) => Encoding.UTF8.GetBytes(Rijndael.RijndaelEncrypt(text, Key));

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
