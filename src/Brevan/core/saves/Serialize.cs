using System.Text.Json;

namespace Brevan;

/// <summary>The JSON text of a saved record.</summary>
public static class Serialize
{
    public static string SerializeObject(object? pObject) => RecordWriter.Write(pObject);

    /// <summary>Reads text that the game wrote itself: a misfit is logged as an error and gives null.</summary>
    public static object? DeserializeObject(string pString, Type pType) => Read(pString, pType, Log.Error, null);

    public static T? DeserializeObject<T>(string pString)
        where T : class => (T?)DeserializeObject(pString, typeof(T));

    /// <summary>Reads text from outside, where a misfit is to be expected: it is a warning and gives null.</summary>
    /// <param name="source">Where the text came from, for the log.</param>
    public static T? TryDeserialize<T>(string text, string? source = null)
        where T : class => (T?)Read(text, typeof(T), Log.Warning, source);

    /// <summary>The log's line for text that could not be read.</summary>
    internal static string Trouble(string what, string why) => $"Cannot read {what}: {why}";

    /// <summary>Reads the whole text now; a live single instance is filled only when the result is called.</summary>
    /// <param name="named">
    /// The text is a file named after its type. Any object would read as any record, its unknown members skipped, so
    /// one that is mostly unknown members is another record under this one's name.
    /// </param>
    /// <exception cref="JsonException">The text does not fit the type.</exception>
    internal static Func<object> Prepare(string text, Type type, bool named = false)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (named && !RecordReader.CouldBe(document.RootElement, type))
                throw new JsonException($"It holds another record than {type.Name}.");
            return RecordReader.Prepare(document.RootElement, type);
        }
        catch (Exception error)
            when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    private static object? Read(string text, Type type, Action<string> log, string? source)
    {
        try
        {
            return Prepare(text, type)();
        }
        catch (JsonException error)
        {
            log(Trouble(source ?? "a " + type.Name, error.Message));
            return null;
        }
    }
}
