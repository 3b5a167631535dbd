using System.Text.Json;

namespace Brevan;

/// <summary>The JSON text of a saved record.</summary>
public static class Serialize
{
    internal const string Trouble = "遇到问题";

    public static string SerializeObject(object? pObject) => RecordWriter.Write(pObject);

    /// <summary>Reads text that the game wrote itself: a misfit is logged as an error and gives null.</summary>
    public static object? DeserializeObject(string pString, Type pType) => Read(pString, pType, Log.Error);

    public static T? DeserializeObject<T>(string pString)
        where T : class => (T?)DeserializeObject(pString, typeof(T));

    /// <summary>Reads text from outside, where a misfit is to be expected: it is a warning and gives null.</summary>
    public static T? TryDeserialize<T>(string text)
        where T : class => (T?)Read(text, typeof(T), Log.Warning);

    /// <summary>Reads the whole text now; a live single instance is filled only when the result is called.</summary>
    /// <exception cref="JsonException">The text does not fit the type.</exception>
    internal static Func<object> Prepare(string text, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return RecordReader.Prepare(document.RootElement, type);
        }
        catch (Exception error)
            when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    private static object? Read(string text, Type type, Action<string> log)
    {
        try
        {
            return Prepare(text, type)();
        }
        catch (JsonException error)
        {
            log(Trouble + error.Message);
            return null;
        }
    }
}
