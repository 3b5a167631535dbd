/*
 * Turns parsed JSON into a value of a given type, in two stages. Prepare walks the whole element
 * and returns a delegate: for an ISingleton the delegate creates and fills the record when called,
 * for other types it hands back a value already built. Read picks a conversion by type and
 * recurses through Entries, Collections and PrepareRecord. The delegates hold converted values and
 * no JsonElement, so the document may be disposed before they are called, as Serialize does.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Brevan;

/// <summary>Reads what <see cref="RecordWriter"/> writes. Unknown members are skipped; absent ones keep their values.</summary>
internal static class RecordReader
{
    public static Func<object> Prepare(JsonElement json, Type type)
    {
        if (type.IsAssignableTo(typeof(ISingleton)))
            return PrepareRecord(json, type);
        var value = Read(json, type) ?? throw new JsonException($"Expected {type.Name}, not null.");
        return () => value;
    }

    /// <summary>False for an object most of whose members the type does not have.</summary>
    public static bool CouldBe(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return true;
        var members = JsonTypeBindings.MembersOf(type);
        var (known, all) = (0, 0);
        foreach (var entry in json.EnumerateObject())
        {
            all++;
            if (members.ContainsKey(entry.Name))
                known++;
        }
        // An exact half is enough: 1 known of 2 passes (2 >= 2), 1 of 3 does not (2 >= 3), and an
        // empty object passes with 0 >= 0.
        return known * 2 >= all;
    }

    private static object? Read(JsonElement json, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (json.ValueKind == JsonValueKind.Null)
            return type.IsValueType && underlying is null
                ? throw new JsonException($"{type.Name} cannot be null.")
                : null;

        type = underlying ?? type;
        // Must precede the type code switch, where an enum would count as its underlying integer.
        // A number without a named member is accepted.
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt64());
        if (JsonTypeBindings.TextOf(type) is { } form)
            return form.Read(json.GetString()!);
        // Whole numbers go through decimal, and ChangeType checks the range: 300 for a byte throws
        // OverflowException. Dictionaries are tested before Collections.ItemType because they are
        // enumerable too.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => json.GetString(),
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.Single => (float)Real(json),
            TypeCode.Double => Real(json),
            not TypeCode.Object => Convert.ChangeType(json.GetDecimal(), type),
            _ when type.IsAssignableTo(typeof(IDictionary)) => Entries(json, type),
            _ when Collections.ItemType(type) is { } item => Collections.Create(
                type,
                [.. json.EnumerateArray().Select(element => Read(element, item))]
            ),
            _ => PrepareRecord(json, type)(),
        };
    }

    private static double Real(JsonElement json) =>
        json.ValueKind == JsonValueKind.String && json.GetString() is ("NaN" or "Infinity" or "-Infinity") and var text
            ? double.Parse(text, CultureInfo.InvariantCulture)
            : json.GetDouble();

    private static IDictionary Entries(JsonElement json, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var entry in json.EnumerateObject())
        {
            var key = keyType.IsEnum
                ? Enum.Parse(keyType, entry.Name)
                : Convert.ChangeType(entry.Name, keyType, CultureInfo.InvariantCulture);
            // The indexer lets a repeated key overwrite the earlier one, where Add would throw.
            map[key] = Read(entry.Value, valueType);
        }
        return map;
    }

    /// <summary>Reads every member before any is set, so that a misfit leaves no record half filled.</summary>
    private static Func<object> PrepareRecord(JsonElement json, Type type)
    {
        var members = JsonTypeBindings.MembersOf(type);
        List<(Action<object, object?> Set, object? Value)> values = [];
        foreach (var entry in json.EnumerateObject())
        {
            // A member without a setter is skipped like an unknown one, so its value is not even
            // converted.
            if (members.TryGetValue(entry.Name, out var member) && member.Set != null)
                values.Add((member.Set, Read(entry.Value, member.Type)));
        }
        return () =>
        {
            var record = JsonTypeBindings.Create(type);
            foreach (var (set, value) in values)
                set(record, value);
            return record;
        };
    }
}
