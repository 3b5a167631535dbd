using System.Text;
using System.Text.RegularExpressions;

namespace Brevan;

public static partial class LocalSave
{
    public const string TombInfoPath = Dirpath + "Tomb/";

    /// <summary>Characters of three bytes each still fit the usual limit of 255 bytes.</summary>
    private const int LongestTombName = 80;

    /// <summary>Writes a finished life as plain JSON. The name may hold typed text.</summary>
    public static bool SaveTombInfo(string fileName, object saveObject) =>
        SaveTogether([TombSnapshot(fileName, saveObject)]);

    /// <summary>A finished life as it is now, to be written with the save of its death.</summary>
    public static SavedFile TombSnapshot(string fileName, object saveObject) =>
        new(
            TombInfoPath + SafeFileName(fileName) + Extension,
            Encoding.UTF8.GetBytes(Serialize.SerializeObject(saveObject))
        );

    /// <summary>The names of the tomb files, newest first; half-written ones are not among them.</summary>
    public static IReadOnlyList<string> LoadAllTombFile()
    {
        IReadOnlyList<string> names = [];
        Settle();
        TryOnDisk(() => names = [.. Files.List(TombInfoPath).Where(name => !SaveFolder.IsWorkingFile(name))]);
        return names;
    }

    /// <param name="fileName">A name from <see cref="LoadAllTombFile"/>.</param>
    /// <returns>Null when the file is missing or damaged.</returns>
    public static T? LoadTombInfo<T>(string fileName)
        where T : class
    {
        T? tomb = null;
        var path = TombInfoPath + Path.GetFileName(fileName);
        Settle();
        if (Files.Exists(path))
            TryOnDisk(() =>
            {
                if (!IsFarTooLong(path))
                    tomb = Serialize.TryDeserialize<T>(Encoding.UTF8.GetString(Files.Read(path)), path);
            });
        return tomb;
    }

    /// <summary>A name that every desktop system accepts and that cannot leave its folder.</summary>
    internal static string SafeFileName(string name)
    {
        // The end is what tells two tombs of one name apart, so the middle gives way.
        const int half = LongestTombName / 2;
        if (name.Length > LongestTombName)
            name = name[..half] + name[^half..];
        // Characters outside the basic plane, emoji among them, are welcome; half of one, from the cut or from
        // elsewhere, is not.
        name = Refused().Replace(string.Concat(name.EnumerateRunes()), "_");
        return name == "" || DeviceName().IsMatch(name) ? "_" + name : name;
    }

    [GeneratedRegex("""[/\\:*?"<>|\p{Cc}\p{Cf}\p{Cn}\p{Co}\uFFFD]|\.\.+|^[. ]|[. ]$""")]
    private static partial Regex Refused();

    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|COM\d|LPT\d) *(\.|$)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
