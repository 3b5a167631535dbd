namespace Brevan;

/// <summary>Builds arrays, lists and sets whose type is known only at run time, for saves and content alike.</summary>
internal static class Collections
{
    /// <returns>Null when the type is no array or generic collection of single items.</returns>
    public static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableTo(typeof(System.Collections.IEnumerable)) ? item
        : null;

    public static object Create(Type type, List<object?> items)
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }
}
