using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Brevan;

/// <summary>The types that are not saved member by member as they stand.</summary>
public static class JsonTypeBindings
{
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    private static readonly Dictionary<Type, TextForm> s_Texts = new()
    {
        [typeof(char)] = new(value => value.ToString()!, text => char.Parse(text)),
        [typeof(Guid)] = new(value => value.ToString()!, text => Guid.Parse(text)),
        [typeof(DateTime)] = new(
            value => ((DateTime)value).ToString(DateFormat, CultureInfo.InvariantCulture),
            text => DateTime.Parse(text, CultureInfo.InvariantCulture)
        ),
        [typeof(Type)] = new(value => ((Type)value).FullName!, Type.GetType),
    };

    private static readonly Dictionary<Type, OrderedDictionary<string, SavedMember>> s_Shapes = new()
    {
        [typeof(Vector2Int)] = Shape<Vector2Int>("X", "Y"),
        [typeof(Vector2)] = Shape<Vector2>("X", "Y"),
        [typeof(Vector3)] = Shape<Vector3>("X", "Y", "Z"),
        [typeof(Vector4)] = Shape<Vector4>("X", "Y", "Z", "W"),
        [typeof(Quaternion)] = Shape<Quaternion>("X", "Y", "Z", "W"),
        [typeof(Color)] = Shape<Color>("R", "G", "B", "A"),
        [typeof(Rect)] = Shape<Rect>("X", "Y", "Width", "Height"),
        [typeof(Edges)] = Shape<Edges>("Top", "Left", "Bottom", "Right"),
    };

    /// <summary>Builds the tables above now, so that the first save does not pay for them.</summary>
    public static void Register() =>
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(JsonTypeBindings).TypeHandle);

    /// <summary>How a type that is saved as one string is written and read; null for any other type.</summary>
    internal static TextForm? TextOf(Type type) =>
        s_Texts.GetValueOrDefault(type.IsAssignableTo(typeof(Type)) ? typeof(Type) : type);

    internal static OrderedDictionary<string, SavedMember> MembersOf(Type type) =>
        s_Shapes.GetValueOrDefault(type) ?? SavedMember.Of(type);

    /// <summary>
    /// Finds the members of a record and of the game's records that it holds, as declared, which the first save of a
    /// life would otherwise find by reflection while the player waits. Meant for another thread.
    /// </summary>
    internal static void Prepare(Type record)
    {
        var game = typeof(SavedMember).Assembly;
        HashSet<Type> seen = [];
        Queue<Type> next = new([record]);
        while (next.TryDequeue(out var type))
        {
            if (!seen.Add(type))
                continue;
            // A list or table holds what its type arguments name.
            foreach (var held in type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments)
                next.Enqueue(held);
            if (
                type.Assembly != game
                || type.IsEnum
                || TextOf(type) != null
                || type.IsAssignableTo(typeof(IEnumerable))
            )
                continue;
            foreach (var member in MembersOf(type).Values)
                next.Enqueue(member.Type);
        }
    }

    /// <summary>The object that a record is read into: the live one for a <see cref="Singleton{T}"/>, else a new one.</summary>
    internal static object Create(Type type)
    {
        if (type == typeof(PlayerGuid))
            return SingletonCreator.CreateSingleton<PlayerGuid>();
        if (type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(Singleton<>))
            return parent.GetProperty(nameof(Database.Instance))!.GetValue(null)!;
        return Activator.CreateInstance(type, nonPublic: true)!;
    }

    private static OrderedDictionary<string, SavedMember> Shape<T>(params string[] names) =>
        new(
            names
                .Select(name => SavedMember.Of(typeof(T))[name] with { Name = name.ToLowerInvariant() })
                .Select(member => KeyValuePair.Create(member.Name, member))
        );

    internal sealed record TextForm(Func<object, string> Write, Func<string, object?> Read);
}
