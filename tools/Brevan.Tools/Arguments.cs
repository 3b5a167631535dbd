using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brevan.Tools;

/// <summary>The options that follow a command's name, and the way its result is printed.</summary>
public sealed class Arguments(string[] words)
{
    private static readonly JsonSerializerOptions s_Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The word right after the command's name, unless that is an option.</summary>
    public string? Subject => words is [[not '-', ..] first, ..] ? first : null;

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option)
    {
        var index = Array.IndexOf(words, option);
        if (index < 0)
            return null;
        return index + 1 < words.Length ? words[index + 1] : throw new UsageException($"{option} needs a value.");
    }

    public int Number(string option, int fallback) =>
        Text(option) switch
        {
            null => fallback,
            var text when int.TryParse(text, out var number) => number,
            var text => throw new UsageException($"{option} needs a whole number, not \"{text}\"."),
        };

    public T Choice<T>(string option, T fallback)
        where T : struct, Enum =>
        Text(option) switch
        {
            null => fallback,
            var text when Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value) => value,
            var text => throw new UsageException($"{option} does not know \"{text}\"."),
        };

    /// <summary>Prints the result as one JSON object under <c>--json</c>, and otherwise the lines.</summary>
    public void Print(object result, IEnumerable<string> lines)
    {
        foreach (var line in Has("--json") ? [JsonSerializer.Serialize(result, s_Json)] : lines)
            Console.WriteLine(line);
    }
}
