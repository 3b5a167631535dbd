using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brevan;

public static partial class LocalSave
{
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
        TryOnDisk(Folder.Recover);
        var latest = ReadSet(records, Folder.Latest, out var latestDamaged);
        if (latest != null)
            return latest;

        var previous = ReadSet(records, path => path + SaveFolder.Previous, out var previousDamaged);
        if (latestDamaged || previousDamaged)
            Note(previous != null ? SaveTrouble.UsedPreviousSave : SaveTrouble.StartedFresh);
        return previous;
    }

    /// <summary>As <see cref="ReadTogether"/>, for records whose previous save would be no substitute.</summary>
    public static Func<object[]>? ReadLatest(params (string Name, Type Type)[] records)
    {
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

        var fills = records.Select((record, i) => ReadRecord(paths[i], record.Type)).ToList();
        if (!fills.Contains(null))
            return () => [.. fills.Select(fill => fill!())];

        // The sound files go too, or the next save would keep them as half of a previous set.
        damaged = true;
        foreach (var path in paths.Where(Files.Exists))
            TryOnDisk(() => Folder.SetAside(path));
        return null;
    }

    private static Func<object>? ReadRecord(string path, Type type)
    {
        try
        {
            return Serialize.Prepare(Rijndael.RijndaelDecrypt(Encoding.UTF8.GetString(Files.Read(path)), Key), type);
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
            Log.Warning($"{Serialize.Trouble}{path}: {error.Message}");
            return null;
        }
    }
}
