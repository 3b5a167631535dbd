/*
 * Finds by reflection which fields and properties of a type are saved, under what name, and how to
 * get and set them. Of returns the cached result for a type; Find builds it by walking from the
 * type up through its bases, filtering with IsTaken and naming with NameOf. Callers share the
 * cached dictionary, so it must not be changed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevan;

/// <summary>A field or property that is part of a record's saved text.</summary>
internal sealed record SavedMember(string Name, Type Type, Func<object, object?>? Get, Action<object, object?>? Set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, SavedMember>> s_Members = [];

    /// <summary>Properties, then fields; in each group the class's own in declaration order, then its bases'.</summary>
    public static OrderedDictionary<string, SavedMember> Of(Type type) => s_Members.GetOrAdd(type, Find);

    private static OrderedDictionary<string, SavedMember> Find(Type type)
    {
        List<Type> lineage = [];
        for (var ancestor = type; ancestor != null; ancestor = ancestor.BaseType)
            lineage.Add(ancestor);

        // An indexer needs arguments and is left out. One public accessor makes a property count
        // as public, so a private setter beside a public getter is still used.
        var properties = lineage
            .SelectMany(owner => owner.GetProperties(Declared).OrderBy(p => p.MetadataToken))
            .Where(p => p.GetIndexParameters().Length == 0)
            .Where(p => IsTaken(p, p.GetAccessors().Length > 0, p.GetAccessors(nonPublic: true).All(a => a.IsPrivate)))
            .Select(p => new SavedMember(
                NameOf(p),
                p.PropertyType,
                p.CanRead ? p.GetValue : null,
                p.CanWrite ? p.SetValue : null
            ));
        var fields = lineage
            .SelectMany(owner => owner.GetFields(Declared).OrderBy(f => f.MetadataToken))
            .Where(f => IsTaken(f, f.IsPublic, f.IsPrivate))
            .Select(f => new SavedMember(NameOf(f), f.FieldType, f.GetValue, f.SetValue));

        OrderedDictionary<string, SavedMember> members = [];
        // TryAdd keeps the first of equal names: a derived member wins over its base's, and a
        // property over a field.
        foreach (var member in properties.Concat(fields))
            members.TryAdd(member.Name, member);
        return members;

        // A non-public member needs JsonInclude, which keeps unmarked backing fields out; a
        // private one must also be declared by the type itself, not by a base.
        bool IsTaken(MemberInfo member, bool isPublic, bool isPrivate) =>
            (isPublic || member.IsDefined(typeof(JsonIncludeAttribute)))
            && !Attribute.IsDefined(member, typeof(JsonIgnoreAttribute))
            && !(isPrivate && member.DeclaringType != type);
    }

    private static string NameOf(MemberInfo member) =>
        member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name;
}
