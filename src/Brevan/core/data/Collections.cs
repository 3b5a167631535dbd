using System.Collections.Concurrent;
using System.Reflection;

namespace Brevan;

/// <summary>Builds arrays, lists and sets whose type is known only at run time, for saves and content alike.</summary>
/// <remarks>What each type is made of, and how it is made, is found once: a table or a save asks it of every value.</remarks>
internal static class Collections
{
    private static readonly ConcurrentDictionary<Type, Type?> s_Items = [];
    private static readonly ConcurrentDictionary<Type, ConstructorInfo?> s_Makers = [];

    /// <returns>Null when the type is no array or generic collection of single items.</returns>
    public static Type? ItemType(Type type) => s_Items.GetOrAdd(type, FindItemType);

    public static object Create(Type type, List<object?> items)
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        if (type.IsInstanceOfType(array))
            return array;
        // Any other collection takes the items through the constructor that an array fits.
        var make = s_Makers.GetOrAdd(
            type,
            static (type, arrayType) => type.GetConstructor([arrayType]),
            array.GetType()
        );
        return make?.Invoke([array]) ?? Activator.CreateInstance(type, [array])!;
    }

    private static Type? FindItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableTo(typeof(System.Collections.IEnumerable)) ? item
        : null;
}
