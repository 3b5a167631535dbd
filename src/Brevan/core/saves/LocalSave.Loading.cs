using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brevan;

public static partial class LocalSave
{
    /// <summary>
    /// A save is some tens of kilobytes, and the history of a long life makes it under a megabyte. A file far longer
    /// than that is damaged, and reading it whole would hold up the title for seconds.
    /// </summary>
    internal const long LongestFile = 8 << 20;

    /// <returns>Null when the record was never saved, or neither it nor its previous save can be read.</returns>
    public static object? Load(string fileName, Type type) => LoadTogether((fileName, type))?[0];

    public static T? Load<T>(string fileName)
        where T : class => (T?)Load(fileName, typeof(T));

    /// <summary>Loads records that are always saved together: all from the latest save, or all from the one before.</summary>
    /// <returns>The records in order, or null with every live record untouched.</returns>
    public static object[]? LoadTogether(params (string Name, Type Type)[] records) => ReadTogether(records)?.Invoke();

    /// <summary>The reading half of <see cref="LoadTogether"/>: nothing live changes until the result is called.</summary>
    public static Func<object[]>? ReadTogether(params (string Name, Type Type)[] records)
    {
        Settle();
        TryOnDisk(Folder.Recover);
        var latest = ReadSet(records, Folder.Latest, out var latestDamaged);
        if (latest != null)
            return latest;

        var previous = ReadSet(records, path => path + SaveFolder.Previous, out var previousDamaged);
        if (previousDamaged)
            Note(SaveTrouble.EarlierDamagedToo);
        else if (latestDamaged)
            Note(previous != null ? SaveTrouble.UsedPreviousSave : SaveTrouble.StartedFresh);
        return previous;
    }

    /// <summary>As <see cref="ReadTogether"/>, for records whose previous save would be no substitute.</summary>
    public static Func<object[]>? ReadLatest(params (string Name, Type Type)[] records)
    {
        Settle();
        TryOnDisk(Folder.Recover);
        return ReadSet(records, Folder.Latest, out _);
    }

    private static Func<object[]>? ReadSet(
        (string Name, Type Type)[] records,
        Func<string, string> locate,
        out bool damaged
    )
    {
        var paths = records.Select(record => locate(PathOf(record.Name))).ToList();
        damaged = false;
        if (!paths.Any(Files.Exists))
            return null;

        var fills = records
            .Select(
                (record, i) =>
                    IsNowhere(record, paths[i])
                        ? () => JsonTypeBindings.Create(record.Type)
                        : ReadRecord(paths[i], record.Type)
            )
            .ToList();
        if (!fills.Contains(null))
            return () => [.. fills.Select(fill => fill!())];

        // The sound files go too, or the next save would keep them as half of a previous set.
        damaged = true;
        foreach (var path in paths.Where(Files.Exists))
            TryOnDisk(() => Folder.SetAside(path));
        return null;
    }

    /// <summary>A record that may start empty and was in neither save, as in a save of a game that did not have it.</summary>
    private static bool IsNowhere((string Name, Type Type) record, string path) =>
        record.Type.IsDefined(typeof(StartsEmptyAttribute), inherit: false)
        && !Files.Exists(path)
        && !Files.Exists(Folder.Latest(PathOf(record.Name)))
        && !Files.Exists(PathOf(record.Name) + SaveFolder.Previous);

    private static Func<object>? ReadRecord(string path, Type type)
    {
        try
        {
            if (IsFarTooLong(path))
                return null;
            var text = Rijndael.RijndaelDecrypt(Encoding.UTF8.GetString(Files.Read(path)), Key);
            return Serialize.Prepare(text, type, named: true);
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or FormatException
                        or CryptographicException
                        or DecoderFallbackException
                        or JsonException
            )
        {
            Log.Warning(Serialize.Trouble(path, error.Message));
            return null;
        }
    }

    private static bool IsFarTooLong(string path)
    {
        var length = Files.Length(path);
        if (length > LongestFile)
            Log.Warning(Serialize.Trouble(path, $"it is {length:N0} bytes long, far longer than any the game writes."));
        return length > LongestFile;
    }
}
